namespace Kelvarrin.Scenes;

// Each of these changes a piece and returns it, so that they chain.
public static partial class Kit
{
    public static SceneObject At(this SceneObject piece, float x, float y)
    {
        piece.LocalPosition = new Vector3(x, y, 0);
        return piece;
    }

    /// <summary>Puts one of the piece's <see cref="Pivots"/>, such as its top left corner, on a point.</summary>
    public static SceneObject At(this SceneObject piece, Vector2 pivot, float x, float y)
    {
        var offset = RoomOf(piece).At(pivot);
        return piece.At(x - offset.X, y - offset.Y);
    }

    public static SceneObject Named(this SceneObject piece, string name)
    {
        piece.Name = name;
        return piece;
    }

    /// <summary>Adds children on top of the piece.</summary>
    public static SceneObject With(this SceneObject piece, params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
        {
            piece.Attach(child);
        }

        return piece;
    }

    public static SceneObject Having(this SceneObject piece, Component component)
    {
        piece.Add(component);
        return piece;
    }

    /// <summary>Hands out the piece's first component of a kind, for wiring: <c>Number("0").Keep(out hud.gold)</c>.</summary>
    public static SceneObject Keep<T>(this SceneObject piece, out T component) where T : Component?
    {
        component = piece.GetAllInChildren<Component>().OfType<T>().FirstOrDefault()
            ?? throw new InvalidOperationException($"{piece.Path} has no {typeof(T).Name}.");
        return piece;
    }

    /// <summary>Hands out the piece itself, for wiring.</summary>
    public static SceneObject Keep(this SceneObject piece, out SceneObject itself) => itself = piece;

    /// <summary>Inactive at first. It keeps its room in a layout.</summary>
    public static SceneObject Hidden(this SceneObject piece) => piece.SetActive(false);

    public static SceneObject Scaled(this SceneObject piece, float scale)
    {
        piece.LocalScale *= new Vector3(scale, scale, 1);
        return piece;
    }

    /// <summary>Makes a piece look the same under a menu's root as it would under the HUD's.</summary>
    public static SceneObject MenuSized(this SceneObject piece) => piece.Scaled(MenuScale);

    /// <summary>Turns it anticlockwise.</summary>
    public static SceneObject Turned(this SceneObject piece, float degrees)
    {
        piece.LocalEulerAngles = new Vector3(0, 0, degrees);
        return piece;
    }

    public static SceneObject Tinted(this SceneObject piece, Color color)
    {
        piece.Require<Widget>().Color = color;
        return piece;
    }

    /// <summary>Gives the piece a panel, by which all of it fades and can be lifted over its neighbours.</summary>
    public static SceneObject Faded(this SceneObject piece, float alpha, int depth = 0)
    {
        var panel = piece.Get<Panel>() ?? piece.Add(new Panel());
        (panel.Alpha, panel.Depth) = (alpha, depth);
        return piece;
    }

    /// <summary>Moves the origin of a single label or picture to one of its <see cref="Pivots"/>.</summary>
    public static SceneObject Pivoted(this SceneObject piece, Vector2 pivot)
    {
        piece.Require<Widget>().Pivot = pivot;
        return piece;
    }

    /// <summary>A group whose origin is one of the screen's <see cref="Pivots"/>; its children stand at offsets from there.</summary>
    public static SceneObject Edge(Vector2 point, params IEnumerable<SceneObject> children) =>
        Group("Edge", children).Having(new Anchor { Point = point });
}
