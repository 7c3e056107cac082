/*
 * Makes the marks that the lesson shows: brackets with a bobbing arrow for a HUD piece, the same
 * for the flying capital ship, and a swipe hint. The method At attaches its mark to the piece,
 * while the other two return a loose group that the caller must attach. Bob and Escort keep them
 * moving, the one around a fixed place, the other after the ship. The capital ship's mark is not
 * hidden by itself and depends on its parent for that.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The lesson's amber marks. Each starts hidden, and rides on the piece that it marks.</summary>
internal static class Pointers
{
    /// <summary>
    /// Sides are unit vectors along one axis, with y upwards. The sums in At use them both as
    /// direction and as a mask, so a diagonal would misplace the arrow.
    /// </summary>
    public static readonly Vector2 Above = Vector2.UnitY;
    public static readonly Vector2 Below = -Vector2.UnitY;
    public static readonly Vector2 Left = -Vector2.UnitX;
    public static readonly Vector2 Right = Vector2.UnitX;

    private const float ArrowSize = 56;
    private const float Clearance = 40;
    private const float BracketRoom = 4;

    private static readonly Vector2 CapitalShip = new(440, 232);

    /// <summary>Brackets around a piece, or around one detail of it, and an arrow that keeps clear of the whole piece.</summary>
    public static SceneObject At(SceneObject piece, Vector2 side, UiRect? detail = null)
    {
        var whole = RoomOf(piece);
        var marked = detail ?? whole;
        var edge = whole.Center + side * whole.Size / 2;
        // Along the side's axis the arrow takes the edge of the whole piece, and across it the
        // centre of the detail. For a piece of 200 by 100 around the origin, with a detail centred
        // on (-40, -30) and the side Above, that is (-40, 50), and with the clearance (-40, 90).
        var arrow = Vector2.Lerp(marked.Center, edge, Vector2.Abs(side)) + side * Clearance;
        return piece.Attach(Group(
            "Pointer",
            Brackets(marked.Size).At(marked.Center.X, marked.Center.Y),
            Arrow(side).At(arrow.X, arrow.Y)).Faded(1, depth: 1).Hidden());
    }

    /// <summary>Marks the capital ship itself, wherever it flies.</summary>
    public static SceneObject AtCapitalShip(Camera gameCamera) => Group(
        "Capital ship",
        Brackets(CapitalShip),
        Arrow(Below).At(0, -CapitalShip.Y / 2 - Clearance)).Having(new Escort(gameCamera));

    /// <summary>A fingertip that slides to and fro between two arrows.</summary>
    public static SceneObject Swipe() => Group(
        "Swipe",
        Picture(KitArt.Divider, 480, 8).Tinted(Palette.Amber),
        Fitted(KitArt.Pointer, ArrowSize, ArrowSize).Turned(-90).At(-264, 0),
        Fitted(KitArt.Pointer, ArrowSize, ArrowSize).Turned(90).At(264, 0),
        Group(
            "Fingertip",
            Glow(160, 160, Palette.Amber.WithAlpha(0.45f)),
            Picture(KitArt.Ring, 72, 72).Tinted(Palette.Amber),
            Picture(KitArt.Disc, 36, 36).Tinted(Palette.Bright)).Having(new Bob(180 * Right, pace: 2.2f)),
        Line("Drag to look around", TextLook.Tag with { Size = 26, Color = Palette.Amber }).Outlined().At(0, -68)).Hidden();

    /// <summary>
    /// The room is added at both ends, so a piece 100 wide gets brackets 108 wide.
    /// </summary>
    private static SceneObject Brackets(Vector2 around) =>
        Picture(KitArt.Highlight, around.X + 2 * BracketRoom, around.Y + 2 * BracketRoom);

    /// <summary>
    /// Turns the picture by 0 degrees for Above, 90 for Left, -90 for Right and a half turn for
    /// Below, so that it faces the piece from each side. The bob then runs along that same side.
    /// </summary>
    private static SceneObject Arrow(Vector2 side) => Fitted(KitArt.Pointer, ArrowSize, ArrowSize)
        .Turned(float.RadiansToDegrees(MathF.Atan2(-side.X, side.Y))).Having(new Bob(7 * side, pace: 6));

    private sealed class Bob(Vector2 reach, float pace) : Component
    {
        private Vector3 home;

        /// <summary>
        /// Home has to be read once the part has its final place: the arrows get their Bob first
        /// and are positioned afterwards.
        /// </summary>
        protected override void OnCreated() => home = Owner.LocalPosition;

        /// <summary>
        /// The offset is added to home and not to the current place, so it cannot drift. A full
        /// swing takes 2π / pace of real time, about 1.05 at a pace of 6 and 2.86 at 2.2.
        /// </summary>
        protected override void OnUpdate() =>
            Owner.LocalPosition = home + new Vector3(reach * (float)Math.Sin(Time.RealNow * pace), 0);
    }

    private sealed class Escort(Camera gameCamera) : Component
    {
        /// <summary>
        /// Runs late in the frame, to read the ship's place after the ordinary updates. While there
        /// is no capital ship, the mark stays where it was.
        /// </summary>
        protected override void OnLateUpdate()
        {
            if (CurrentLevelEnemyShipsTarPool.LvlEnemTargetPool.inSceneMotherShip.OrNull() is { } ship)
            {
                Owner.Position = UiRoot.Of(Owner)!.FromWorld(ship.Owner.Position, gameCamera);
            }
        }
    }
}
