/*
 * Works out a particle's quad afresh at each draw, from its birth record, its style and the
 * present time. Draw drops particles outside their life, then finds the path, sprite, size and
 * turn, and adds one quad to the batch. Roll hashes the seed into a fixed number per trait, so
 * nothing has to be stored between frames. EmitterPose reduces the emitter's transform to the few
 * values Draw needs.
 */
namespace Kelvarrin.Platform;

/// <summary>
/// The birth of a particle. All the rest of its life follows from its seed and its age, so it is worked out only to be drawn.
/// </summary>
internal readonly record struct Particle(double Born, Vector2 Origin, float Heading, float Size, uint Seed)
{
    /// <summary>
    /// The numeric values feed Roll's hash, so reordering traits changes how particles look.
    /// </summary>
    private enum Trait : uint
    {
        Life,
        Way,
        Radius,
        ScatterAngle,
        ScatterDistance,
        Speed,
        Size,
        Angle,
        Spin,
        Sprite,
    }

    public void Draw(QuadBatch batch, ParticleStyle style, in EmitterPose emitter, double now, Color tint)
    {
        var age = (float)(now - Born);
        var progress = age / style.Life.At(Roll(Trait.Life));
        // The pattern also rejects NaN, and progress below 1 keeps the array indexes below in
        // range.
        if (progress is not (>= 0 and < 1))
        {
            return;
        }

        var (origin, heading) = style.FollowsEmitter ? (emitter.Position, emitter.Heading) : (Origin, Heading);
        // Spread is the full angle: 30 degrees gives -15 to just under 15.
        var way = heading + float.DegreesToRadians(style.Spread * (Roll(Trait.Way) - 0.5f));
        var (distance, speed) = Travel(style, age);
        var centre = origin + (Towards(way) * distance + ScatterOffset(style)) * emitter.Scale;

        var sprite = style.Sprites[(int)((style.Animated ? progress : Roll(Trait.Sprite)) * style.Sprites.Length)];
        var width = Size * style.Size.At(Roll(Trait.Size)) * Sample(style.SizeOverLife, progress) * emitter.Scale;
        var turn = float.DegreesToRadians(style.Angle.At(Roll(Trait.Angle)) + style.Spin.At(Roll(Trait.Spin)) * age);
        var axis = Towards(style.Aligned || style.Stretch > 0 ? way + turn : turn);
        // Stretch lengthens only this side; the height below comes from the unstretched width.
        var across = axis * (width + MathF.Abs(speed) * style.Stretch * emitter.Scale);
        var up = new Vector2(-axis.Y, axis.X) * (width * sprite.PixelSize.Y / sprite.PixelSize.X);

        // Stepping back by the pivot's fractions puts the pivot, not the corner, on the centre.
        var bottomLeft = centre - across * sprite.Pivot.X - up * sprite.Pivot.Y;
        var quad = Quad.Spanning(new Vector3(bottomLeft, emitter.Depth), new Vector3(across, 0), new Vector3(up, 0));
        batch.Add(sprite, quad, Sample(style.ColorOverLife, progress) * tint, style.Blend);
    }

    private static Vector2 Towards(float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2(cos, sin);
    }

    private static float Sample(float[] keys, float progress)
    {
        // Keys are evenly spaced and there must be at least one: with three, progress 0.75 gives
        // place 1.5, halfway between the last two.
        var place = progress * (keys.Length - 1);
        return float.Lerp(keys[(int)place], keys[(int)MathF.Ceiling(place)], place - (int)place);
    }

    private static Color Sample(Color[] keys, float progress)
    {
        var place = progress * (keys.Length - 1);
        return Color.Lerp(keys[(int)place], keys[(int)MathF.Ceiling(place)], place - (int)place);
    }

    private (float Distance, float Speed) Travel(ParticleStyle style, float age)
    {
        var start = style.Radius.At(Roll(Trait.Radius));
        var speed = style.Speed.At(Roll(Trait.Speed));
        if (style.Drag <= 0)
        {
            return (start + speed * age, speed);
        }

        // Speed decays exponentially, and distance is its integral, nearing speed / Drag: speed 6
        // with drag 2 never carries it beyond 3 units from its start.
        var kept = MathF.Exp(-style.Drag * age);
        return (start + speed * (1 - kept) / style.Drag, speed * kept);
    }

    /// <summary>
    /// The square root spreads points evenly over the disc instead of crowding its middle.
    /// </summary>
    private Vector2 ScatterOffset(ParticleStyle style) => style.Scatter > 0
        ? Towards(Roll(Trait.ScatterAngle) * MathF.Tau) * (MathF.Sqrt(Roll(Trait.ScatterDistance)) * style.Scatter)
        : Vector2.Zero;

    /// <summary>A number from 0 up to 1 that is always the same for this particle and trait.</summary>
    private float Roll(Trait trait)
    {
        var bits = Seed + (uint)trait * 0x9E3779B9;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        // Only 24 bits are kept because a float holds them exactly; more could round up to 1.
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
    }
}

/// <summary>An emitter as the camera sees it. Particles always face the camera, however their object is turned.</summary>
internal readonly record struct EmitterPose(Vector2 Position, float Depth, float Heading, float Scale)
{
    public static EmitterPose Of(SceneObject owner, Vector3 direction)
    {
        var toWorld = owner.LocalToWorld;
        var way = Vector3.TransformNormal(Vector3.Normalize(direction), toWorld);
        // The direction was normalized first, so this length is purely the transform's scale along
        // it.
        return new EmitterPose(new Vector2(toWorld.M41, toWorld.M42), toWorld.M43, MathF.Atan2(way.Y, way.X), way.Length());
    }
}
