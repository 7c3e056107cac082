/*
 * Plays the tutorial with a Pupil and photographs each message once. PictureNewMessage runs on the
 * frames played during Fight and shares two locals with Walk: the last step pictured, and when the
 * box was last hidden. It is detached before the victory picture.
 */
using com.quillmoor;

namespace Kelvarrin.Playtest;

/// <summary>Every step of the lesson, as a new game comes to it.</summary>
internal sealed class TutorialTour : Tour
{
    private const double SlideSeconds = 1.3;

    public override void Walk(PlaythroughOptions options, Album album)
    {
        using var game = Playthrough.Start(options, game => game.StartNewGame());
        // Starting at -1 makes step 0 count as new.
        var (pictured, lastSilence) = (-1, game.Seconds);
        game.FramePlayed += PictureNewMessage;
        game.Fight(new Pupil());
        game.FramePlayed -= PictureNewMessage;
        album.Take(game, "tutorial-victory", after: 4);

        void PictureNewMessage()
        {
            var step = TutHandler.TutMaster._cur_TutStep;
            if (!UIBaseTutorial.UIController._tutBoxStatus)
            {
                // Restarts the wait while the box is hidden: last hidden at 10.0 s, it is pictured
                // from 11.3 s.
                lastSilence = game.Seconds;
            }
            else if (step > pictured && game.Seconds - lastSilence >= SlideSeconds)
            {
                pictured = step;
                album.Take(game, $"tutorial-{step:00}", after: 0);
            }
        }
    }
}
