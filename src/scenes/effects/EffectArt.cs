namespace Kelvarrin.Scenes;

/// <summary>What all effects share: their layers, their order and their commonest colours.</summary>
public static class EffectArt
{
    /// <summary>The object layer that blooms.</summary>
    public const int GlowLayer = 8;

    /// <summary>The object layer that only the canon camera draws.</summary>
    public const int CanonLayer = 26;

    // Within SortingLayer.Effects. Everything solid comes before all light, so that a whole battle is a handful of draw calls.
    internal const int SmokeOrder = 0;
    internal const int SolidOrder = 1;
    internal const int LightOrder = 2;

    public static readonly Color PlayerGlow = Color.Hex(0x46c8ff);

    internal static readonly Color Ember = Color.Hex(0xff7a22);

    internal static Sprite Get(string name) => Sprites.Get($"fx.{name}");

    internal static Sprite[] Frames(string name) => Sprites.Frames($"fx.{name}");

    /// <summary>The colour, heated some of the way to white.</summary>
    internal static Color Paled(this Color color, float share = 0.6f) => Color.Lerp(color, Color.White with { A = color.A }, share);

    /// <summary>A child on the glowing layer whose x runs along its parent's forward. The place is x ahead, y up.</summary>
    internal static SceneObject AddSideOn(this SceneObject parent, string name, Vector2 place = default)
    {
        var child = new SceneObject(name)
        {
            Layer = GlowLayer,
            LocalPosition = new Vector3(0, place.Y, place.X),
            LocalRotation = Rotations.SideOn,
        };
        return parent.Attach(child);
    }

    internal static ParticleEmitter Emit(this SceneObject owner, ParticleStyle style, int? order = null) => owner.Add(
        new ParticleEmitter(style)
        {
            SortingLayer = SortingLayer.Effects,
            Order = order ?? (style.Blend == Blend.Additive ? LightOrder : SolidOrder),
        });

    /// <summary>A template that plays when it is spawned and then goes back to its pool.</summary>
    internal static Template Pooled(string name, Func<IEnumerable<ParticleStyle>> layers) => new(name, () =>
    {
        var effect = new SceneObject(name) { Layer = GlowLayer, LocalRotation = Rotations.FacingRight };
        var seconds = 0f;
        foreach (var style in layers())
        {
            effect.Emit(style with { Direction = new Vector3(0, style.Direction.Y, style.Direction.X) });
            seconds = MathF.Max(seconds, style.Delay + (style.Rate > 0 ? style.Duration : 0) + style.Life.Max);
        }

        effect.Add(new Despawn_Object { despawnTime = seconds, using_PoolSystem = true });
        return effect;
    });

    /// <summary>The pool tells templates apart by name, so a name says all that went into its effect.</summary>
    internal static string Named(string kind, Color color, float size) =>
        FormattableString.Invariant($"{kind}_{(int)(color.R * 255):x2}{(int)(color.G * 255):x2}{(int)(color.B * 255):x2}_{size:0.##}");
}
