/*
 * Assembles the cameras of a battle and the two managers that use them. A target and the main view
 * start at the same point, and the view follows the target. The sky, flotsam, canon and warm-up
 * cameras are children of the view, so they move with it. Layer masks divide the scene among the
 * cameras.
 */
namespace Kelvarrin.Scenes;

/// <summary>The view of a battle: the camera, the target that it follows, and the cameras that ride on it.</summary>
internal static class BattleCameras
{
    private const float Size = 32;
    private const float Depth = -20;

    /// <summary>Where the canons' beams come from: over the player's shoulder, just out of view.</summary>
    private static readonly Vector3 CanonMount = new(-62, 20, 0);

    private const int CanonLayers = 1 << EffectArt.CanonLayer;
    private const int FlotsamLayers = 1 << SV.spaceObjectsLayer;
    private const int SkyLayers = 1 << SV.spaceBackgroundLayer;

    public static (selectionManager Selection, PowerManager Canons) Build(Scene scene, MissionRecord mission, Light light)
    {
        // For three zones the first line is at 255 - 2 * 55 = 145, and the run-up of 28 puts the
        // start at 117.
        var start = new Vector3(FieldPlan.CameraStart(mission), 0, Depth);
        var target = scene.Add("CameraTarget", start);
        target.Add<CurrentLevelTouch_Handler>();

        var view = scene.Add("BattleCamera", start);
        // Draws every layer except those named here. A layer given to a riding camera must also be
        // taken out of this mask, or both will draw it.
        var camera =
            view.Add(new Camera { Size = Size, Order = 2, Mask = ~(SkyLayers | FlotsamLayers | CanonLayers | 1 << UiRoot.Layer) });
        view.Add(new CameraFollower { Target = target });
        // Framing moves this camera's Shift and leaves the view's position to the follower, so the
        // two do not overwrite each other.
        view.Add(new Framing(camera));

        var sky = Riding(view, "SkyCamera", new Camera { Size = Size, Mask = SkyLayers, Background = Color.Black });
        MissionSky.AddTo(sky, mission.Number, light);

        // In perspective, so that what lies deeper slides by more slowly.
        var flotsam =
            Riding(view, "FlotsamCamera", new Camera { Orthographic = false, FieldOfView = 45, Order = 1, Mask = FlotsamLayers });
        flotsam.Owner.Add(new CameraEventMasker { camera2Process = flotsam, adjustCameraARatio = true });

        var canonCamera = Riding(view, "CanonCamera", new Camera { Size = Size, Order = 3, Mask = CanonLayers });
        canonCamera.Owner.LocalPosition = CanonMount;

        var warmUp = Riding(view, "WarmUpCamera", new Camera { Size = Size, Enabled = false });
        warmUp.Owner.Add(new GPUForcedLoad { activeCamera = warmUp });

        // The initialiser runs before the outer Add, so the three blooms join the view ahead of
        // the manager, in the order written.
        var selection = view.Add(new selectionManager
        {
            gameCamera = camera,
            gameWFXCamera = canonCamera,
            ForeGroundObjCamera = flotsam,
            BackGroundSpaceCamera = sky,
            target_indicator = ShipLooks.AttackIndicator(),
            plainGlow = view.Add(new Bloom { Strength = 0.35f, Mask = SV.Bloom_Mask }),
            effectsGlow = view.Add(new Bloom { Strength = 0.5f }),
            wideGlow = view.Add(new Bloom { Strength = 0.3f, Mask = SV.Bloom_Mask }),
        });
        var canons = scene.Add("Canons").Add(new PowerManager
        {
            canonCamera = canonCamera,
            power_FX1 = Canons.Laser(),
            power_FX2 = Canons.Lightning(),
            power_FX3 = Canons.AntiMatter(),
        });
        return (selection, canons);
    }

    private static Camera Riding(SceneObject view, string name, Camera camera) => view.AddChild(name).Add(camera);
}
