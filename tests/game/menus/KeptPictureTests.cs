/*
 * Shows the same moment of the game in two unseen windows, one repainting only parts and one
 * painting everything, and demands identical bytes. The tests lead the game through menus and
 * dialogs, while Witness steps frames or moves the pointer and compares after them. It also
 * records how much was repainted, so that a final check can tell whether painting in parts was
 * exercised at all. The switch KeptPicture.IsUsed is static, so Compare must restore it each time.
 */
using Kelvarrin.Desktop;

namespace Kelvarrin.Tests;

/// <summary>A window that paints only what changed must show, frame after frame, just what painting everything would.</summary>
public sealed class KeptPictureTests
{
    // The size of the window that players mostly see; the parts painted again are in whole cells of its pixels.
    private const int Width = 1280;
    private const int Height = 720;

    [Fact]
    public void The_title_and_main_menu_painted_in_parts_equal_their_whole_pictures()
    {
        using var game = Playthrough.Start();
        using var witness = new Witness(game);
        game.WaitUntil(() => game.CanClick("Start"));
        witness.Watch(frames: 40, every: 2);
        witness.Hover(game.Clickable.Select(target => target.Point));
        game.PassTitle();
        witness.Watch(frames: 40);
        witness.Hover(game.Clickable.Select(target => target.Point));
        foreach (var dialog in (string[])["Options", "Credits"])
        {
            game.Click(dialog);
            witness.Watch(frames: 40);
            game.Click("Done");
            witness.Watch(frames: 40, every: 4);
        }

        witness.AssertMostlyInParts();
    }

    [Fact]
    public void The_map_and_its_dialogs_painted_in_parts_equal_their_whole_pictures()
    {
        using var game = Playthrough.AtPlanetMap(new PreparedSave(18) { Modules = 1250 });
        using var witness = new Witness(game);
        witness.Watch(frames: 30);
        witness.Hover(game.Clickable.Select(target => target.Point).Take(8));
        foreach (var dialog in (string[])["NextMission", "Store", "Statistics"])
        {
            game.Click(dialog);
            witness.Watch(frames: 40, every: 2);
            witness.Hover(game.Clickable.Select(target => target.Point).Take(4));
            game.Click("Close");
            witness.Watch(frames: 30, every: 3);
        }

        game.OpenUpgrades();
        witness.Watch(frames: 40);
        witness.Hover(game.Clickable.Select(target => target.Point).Take(10));
        witness.AssertMostlyInParts();
    }

    /// <summary>Two windows: one that keeps its picture, painted now and then, and one that paints whole whatever it is shown.</summary>
    private sealed class Witness(Playthrough game) : IDisposable
    {
        private readonly GameWindow kept = GameWindow.Unseen(Width, Height);
        private readonly GameWindow whole = GameWindow.Unseen(Width, Height);
        /// <summary>
        /// One entry per comparison, 1 standing for a whole repaint. More than a quarter must lie
        /// below 1: of 100 entries, at least 26.
        /// </summary>
        private readonly List<float> shares = [];

        /// <summary>
        /// Compares the frames whose index divides by every: 40 frames with 2 give 20 comparisons.
        /// The kept window is not read in between, so its next picture has to take in the changes
        /// of several frames.
        /// </summary>
        public void Watch(int frames, int every = 1)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                game.Step();
                if (frame % every == 0)
                {
                    Compare();
                }
            }
        }

        /// <summary>Glides the pointer over each point in turn, a frame for every step.</summary>
        public void Hover(IEnumerable<Vector2> points)
        {
            var at = new Vector2(Screen.Width, Screen.Height) / 2;
            // ToList fixes the points before the first move, so a lazy query is not read while the
            // game is already reacting to the pointer.
            foreach (var point in points.ToList())
            {
                // Runs from a fifth of the way to 5 / 5, so the last step rests exactly on the
                // point, where the next glide begins.
                for (var step = 1; step <= 5; step++)
                {
                    game.MovePointer(Vector2.Lerp(at, point, step / 5f));
                    Compare();
                }

                at = point;
            }
        }

        public void Dispose()
        {
            kept.Dispose();
            whole.Dispose();
        }

        private void Compare()
        {
            // The kept window has to be read first, while painting in parts is on, and its share
            // noted before the whole picture is painted.
            var inParts = kept.ReadFrame();
            shares.Add(KeptPicture.LastShareRepainted);
            KeptPicture.IsUsed = false;
            try
            {
                Assert.True(
                    inParts.AsSpan().SequenceEqual(whole.ReadFrame()),
                    $"{game.SceneName} differs from its whole picture after {game.Seconds:F2} s");
            }
            finally
            {
                // Runs after a failed comparison too; otherwise later comparisons would set two
                // whole pictures against each other.
                KeptPicture.IsUsed = true;
            }
        }

        /// <summary>Otherwise the comparison would prove little.</summary>
        public void AssertMostlyInParts() => Assert.True(
            shares.Count(share => share < 1) > shares.Count / 4, $"Painted in parts: {string.Join(" ", shares.Select(share => $"{share:F2}"))}");
    }
}
