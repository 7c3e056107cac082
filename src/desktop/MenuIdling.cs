using com.quillmoor;

namespace Kelvarrin.Desktop;

/// <summary>Spares the processor, where it has to draw, by picturing a menu less often the longer nobody touches it.</summary>
internal sealed class MenuIdling
{
    private const double SecondsUntilResting = 3;
    private const double SecondsUntilLeftAlone = 30;
    private const double RestingPicturesASecond = 30;
    private const double LeftAlonePicturesASecond = 15;

    private Scene? scene;
    private bool isBattle;
    private double untouched;
    private double unpictured;

    public bool WantsPicture(double seconds, bool wasTouched)
    {
        if (scene != Stage.Active)
        {
            (scene, isBattle, untouched) = (Stage.Active, SceneNames.Missions.Contains(Stage.Active.Name), 0);
        }

        untouched = wasTouched || isBattle ? 0 : untouched + seconds;
        unpictured += seconds;
        var period = untouched switch
        {
            < SecondsUntilResting => 0,
            < SecondsUntilLeftAlone => 1 / RestingPicturesASecond,
            _ => 1 / LeftAlonePicturesASecond,
        };

        // The frame nearest to the due time is the one that is pictured.
        var isDue = unpictured + seconds / 2 >= period;
        unpictured = isDue ? 0 : unpictured;
        return isDue;
    }
}
