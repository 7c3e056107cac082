namespace Kelvarrin.Scenes;

/// <summary>What lies behind a battle: the world's nebula, drifting stars and the mission's planet.</summary>
public static class MissionSky
{
    // The pictures all share one order, so distance sorts them and the stars.
    private const int Order = -4;

    /// <summary>Hangs the sky on the orthographic camera that travels with the battle and draws the background layer.</summary>
    public static void AddTo(Camera camera, int missionNumber, Light light)
    {
        var sky = camera.Owner.Attach(new SceneObject("Sky") { Layer = SV.spaceBackgroundLayer });
        var backdrop = AddPicture(sky, MissionPictures.BackdropKey, new Vector2(3.84f, 2.16f), Color.White, light);
        backdrop.Add(new DistantPicture(camera, new Vector3(0, 0, 90), slide: 0.13f));

        var stars = sky.AddChild("Stars", new Vector3(0, 0, 80));
        stars.Add(new Starfield(missionNumber) { SortingLayer = SortingLayer.BackGroundSpace, Order = Order });

        // Dimmed and kept off the middle lane, where the fighting is thickest.
        var planet = AddPicture(sky, MissionPictures.PlanetKey, size: null, new Color(0.52f, 0.52f, 0.56f), light);
        planet.Add(new DistantPicture(camera, new Vector3(0.75f, missionNumber % 3 == 2 ? 0.62f : -0.66f, 70), slide: 0.6f));
    }

    private static SceneObject AddPicture(SceneObject sky, string key, Vector2? size, Color tint, Light light)
    {
        var picture = sky.AddChild(key);
        picture.Add(new SpriteRenderer { Size = size, Tint = tint, Light = light });
        picture.Add(new BackGroundUpdater { texKey = key });
        return picture;
    }

    /// <summary>
    /// Keeps a picture in its camera's view at any zoom, sliding a little as the field goes by. Places and sizes are in halves of the
    /// view's height; a picture without a size is shown pixel for pixel.
    /// </summary>
    private sealed class DistantPicture(Camera camera, Vector3 place, float slide) : Component
    {
        private const float FieldMiddle = 100;
        private const float FieldReach = 260;

        private float unit;

        protected override void OnStarted()
        {
            unit = Owner.Require<SpriteRenderer>().Size is null ? 2f / Screen.Height : 1;
            OnLateUpdate();
        }

        protected override void OnLateUpdate()
        {
            var passed = MathF.Tanh((camera.Owner.Position.X - FieldMiddle) / FieldReach);
            Owner.LocalPosition = new Vector3((place.X - passed * slide) * camera.Size, place.Y * camera.Size, place.Z);
            Owner.LocalScale = new Vector3(camera.Size * unit);
        }
    }
}
