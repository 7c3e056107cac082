/*
 * Starts the tweens that fade, move, scale, turn, stretch or carry an object. Each factory finds
 * or adds the target's component of its kind and calls Begin, which stores the endpoints and calls
 * Restart. From then on OnUpdate calls Show with an eased share until the run ends. Restart clears
 * the delay, the looping and the callbacks, so After, Looping and Then must be chained on after
 * the factory call. A second call of the same kind takes the component over and drops the first
 * run's callbacks.
 */
namespace Kelvarrin.Platform.Widgets;

public abstract partial class Tween
{
    /// <summary>Fades the object's panel or, where it has none, its widget.</summary>
    public static Tween Alpha(SceneObject target, float seconds, float to, Ease ease = Ease.Linear) =>
        On<AlphaTween>(target).Begin(to, seconds, ease);

    /// <summary>Slides to a local position.</summary>
    public static Tween Position(SceneObject target, float seconds, Vector3 to, Ease ease = Ease.Linear) =>
        On<PositionTween>(target).Begin(to, seconds, ease);

    /// <summary>
    /// The start is the local scale at the moment of the call, so a call made halfway through
    /// another run carries on from there without a jump.
    /// </summary>
    public static Tween Scale(SceneObject target, float seconds, Vector3 to, Ease ease = Ease.Linear) =>
        On<ScaleTween>(target).Begin(to, seconds, ease);

    /// <summary>Turns to local Euler angles, each the short way round.</summary>
    public static Tween Rotation(SceneObject target, float seconds, Vector3 to, Ease ease = Ease.Linear) =>
        On<RotationTween>(target).Begin(to, seconds, ease);

    /// <summary>Turns between local Euler angles just as they are given: from 0 to 360 is a whole turn.</summary>
    public static Tween Rotation(SceneObject target, float seconds, Vector3 from, Vector3 to, Ease ease = Ease.Linear) =>
        On<RotationTween>(target).Begin(from, to, seconds, ease);

    /// <summary>Stretches the object's widget.</summary>
    public static Tween Height(SceneObject target, float seconds, float to, Ease ease = Ease.Linear) =>
        On<HeightTween>(target).Begin(to, seconds, ease);

    /// <summary>Carries position, rotation and scale from one point (or from where it is, if none) to another.</summary>
    public static Tween Transform(SceneObject target, float seconds, SceneObject? from, SceneObject to, Ease ease = Ease.Linear) =>
        On<TransformTween>(target).Begin(from ?? target, to, seconds, ease);

    /// <summary>
    /// The component must be on its object before Begin runs, because Begin reads the starting
    /// value through Owner.
    /// </summary>
    private static T On<T>(SceneObject target) where T : Tween, new() => target.Get<T>() ?? target.Add(new T());

    private abstract class ValueTween<T> : Tween where T : struct
    {
        private T origin;
        private T goal;

        protected abstract T Value { get; set; }

        /// <summary>
        /// Reads the start now, even if After then holds the run back: a change made to the
        /// property during the delay is overwritten by the first Show.
        /// </summary>
        public virtual Tween Begin(T to, float seconds, Ease ease) => Begin(Value, to, seconds, ease);

        public Tween Begin(T from, T to, float seconds, Ease ease)
        {
            (origin, goal) = (from, to);
            // The endpoints must be in place first, since Restart shows the goal at once when the
            // time is zero or less.
            return Restart(seconds, ease);
        }

        protected abstract T Blend(T from, T to, float share);

        /// <summary>
        /// The goal itself is written at the end because the blend's arithmetic can miss it by a
        /// rounding error.
        /// </summary>
        private protected override void Show(float share) => Value = share >= 1 ? goal : Blend(origin, goal, share);
    }

    private abstract class NumberTween : ValueTween<float>
    {
        protected override float Blend(float from, float to, float share) => from + (to - from) * share;
    }

    private abstract class VectorTween : ValueTween<Vector3>
    {
        protected override Vector3 Blend(Vector3 from, Vector3 to, float share) => from + (to - from) * share;
    }

    private sealed class AlphaTween : NumberTween
    {
        protected override float Value { get => Faded.Alpha; set => Faded.Alpha = value; }

        /// <summary>
        /// Looked up again at each read and write, with a panel going before a widget. An object
        /// with neither is given a panel, so any object can be faded.
        /// </summary>
        private ITranslucent Faded => Owner.Get<Panel>() ?? Owner.Get<Widget>() as ITranslucent ?? Owner.Add(new Panel());
    }

    private sealed class HeightTween : NumberTween
    {
        /// <summary>
        /// The object must already have a widget; without one Begin throws when it reads the
        /// starting height.
        /// </summary>
        protected override float Value { get => Owner.Get<Widget>()!.Height; set => Owner.Get<Widget>()!.Height = value; }
    }

    private sealed class PositionTween : VectorTween
    {
        protected override Vector3 Value { get => Owner.LocalPosition; set => Owner.LocalPosition = value; }
    }

    private sealed class ScaleTween : VectorTween
    {
        protected override Vector3 Value { get => Owner.LocalScale; set => Owner.LocalScale = value; }
    }

    private sealed class RotationTween : VectorTween
    {
        protected override Vector3 Value { get => Owner.LocalEulerAngles; set => Owner.LocalEulerAngles = value; }

        /// <summary>
        /// Moves the start, not the goal, by whole turns until each angle is within half a turn of
        /// its goal. From 350 to 10 the quotient is -0.94, which rounds to -1, so the run goes from
        /// -10 to 10 instead of back through 340 degrees.
        /// </summary>
        public override Tween Begin(Vector3 to, float seconds, Ease ease) =>
            Begin(Value + Vector3.Round((to - Value) / 360) * 360, to, seconds, ease);
    }

    /// <summary>
    /// Keeps objects as its endpoints instead of values, so that it can follow them while it runs.
    /// </summary>
    private sealed class TransformTween : Tween
    {
        /// <summary>
        /// Where the origin stood when the run began. It serves when the origin is the moving
        /// object itself, whose present pose already contains the tween's own progress, or when the
        /// origin is gone.
        /// </summary>
        private Pose startPose;
        private SceneObject origin = null!;
        private SceneObject goal = null!;

        public Tween Begin(SceneObject from, SceneObject to, float seconds, Ease ease)
        {
            (origin, goal, startPose) = (from, to, PoseOf(from));
            return Restart(seconds, ease);
        }

        private protected override void Show(float share)
        {
            if (!goal.Exists())
            {
                // With the goal gone the object stays where it is, but the run still ends on time
                // and calls back.
                return;
            }

            // The two points are read afresh, since they may be riding on something that is itself on the move.
            var from = origin != Owner && origin.Exists() ? PoseOf(origin) : startPose;
            var to = PoseOf(goal);
            Owner.LocalPosition = share >= 1 ? to.Position : Vector3.Lerp(from.Position, to.Position, share);
            Owner.LocalRotation = share >= 1 ? to.Rotation : Quaternion.Slerp(from.Rotation, to.Rotation, share);
            Owner.LocalScale = share >= 1 ? to.Scale : Vector3.Lerp(from.Scale, to.Scale, share);
        }

        /// <summary>
        /// Gives a point's pose as seen from the owner's parent, because Show writes local values.
        /// Siblings share that space, so their local values serve as they are. Otherwise position
        /// and rotation are converted from world space, while the scale stays the point's own local
        /// one.
        /// </summary>
        private Pose PoseOf(SceneObject point) => point.Parent == Owner.Parent
            ? new Pose(point.LocalPosition, point.LocalRotation, point.LocalScale)
            : new Pose(
                Owner.Parent?.ToLocal(point.Position) ?? point.Position,
                Quaternion.Inverse(Owner.Parent?.Rotation ?? Quaternion.Identity) * point.Rotation,
                point.LocalScale);

        private readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale);
    }
}
