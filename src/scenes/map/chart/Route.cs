/*
 * Draws one lane for each pair of neighbouring missions and animates the one that leads to the
 * next mission. OnStarted places the lanes, Lane picks their look from Campaign.MissionsWon, and
 * OnUpdate dims the lights that Lane has kept. The look is settled at the start and does not
 * follow later wins.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The lanes from planet to planet: lit where the fleet has been, running lights on the next leg, dotted beyond.</summary>
internal sealed class Route(Vector2[] places) : Component
{
    private const float DotPitch = 14;
    private const float PulsesPerSecond = 1.2f;

    /// <summary>
    /// Stays empty when no mission or every mission is won, as no lane then leads to the next one.
    /// </summary>
    private Image[] runningLights = [];

    protected override void OnStarted()
    {
        for (var mission = 2; mission <= places.Length; mission++)
        {
            var (from, to) = (places[mission - 2], places[mission - 1]);
            var way = Vector2.Normalize(to - from);
            // Both ends move in to the planets' rims: centres 200 apart with sizes 96 and 120
            // leave 200 - 48 - 60 = 92.
            from += way * PlanetButton.SizeOf(Missions.Get(mission - 1)) / 2;
            to -= way * PlanetButton.SizeOf(Missions.Get(mission)) / 2;
            var middle = (from + to) / 2;
            Owner.Attach(Lane(mission, Vector2.Distance(from, to))
                .Turned(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X))).At(middle.X, middle.Y));
        }
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < runningLights.Length; i++)
        {
            // Light i peaks i / n of a period after the first, then falls from 1 towards 0.3. The
            // added 1 keeps the remainder from going negative.
            var sincePulse = (Time.RealNow * PulsesPerSecond + 1 - (double)i / runningLights.Length) % 1;
            runningLights[i].Alpha = 1 - 0.7f * (float)sincePulse;
        }
    }

    private static SceneObject Dots(float length, float size, Color color) => Row(
        DotPitch - size,
        Enumerable.Range(0, Math.Max(2, (int)(length / DotPitch))).Select(_ => Picture(KitArt.Disc, size, size).Tinted(color)));

    private SceneObject Lane(int toMission, float length)
    {
        if (toMission <= Campaign.MissionsWon)
        {
            var glow = Glow(length * 1.6f, 40, Palette.Green.WithAlpha(0.5f));
            return Group("Lane", glow, Picture(KitArt.Pill, length, 4).Tinted(Palette.Green));
        }

        if (toMission > Campaign.MissionsWon + 1)
        {
            return Dots(length, 5, Palette.Muted.WithAlpha(0.7f));
        }

        var lights = Dots(length, 9, Palette.Amber);
        runningLights = [.. lights.GetAllInChildren<Image>()];
        return lights;
    }
}
