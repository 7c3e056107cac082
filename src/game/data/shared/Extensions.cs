namespace com.quillmoor;

/// <summary>Small helpers: stepped random numbers, vectors, sequences and encodings.</summary>
public static partial class Extensions
{
    /// <summary>A multiple of the step above min. The step count is rounded, so the result can pass max by half a step.</summary>
    public static float GetRandNum(float min, float max, float step) => DrawUpTo((int)MathF.Round((max - min) / step)) * step + min;

    /// <summary>A multiple of the step above min, up to and including max.</summary>
    public static int GetRandNum(int min, int max, int step) => min + step * DrawUpTo((max - min) / step);

    /// <summary>Depth counts too, whatever the name says.</summary>
    public static float GetSqrDistXY(this Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    /// <inheritdoc cref="GetSqrDistXY"/>
    public static float GetDistXY(this Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    public static Vector3 SetX(this Vector3 aVec, float aXValue) => aVec with { X = aXValue };

    public static Vector3 SetY(this Vector3 aVec, float aYValue) => aVec with { Y = aYValue };

    public static Vector3 SetZ(this Vector3 aVec, float aZValue) => aVec with { Z = aZValue };

    /// <summary>The elements from start up to, but without, end. A negative position counts from the back.</summary>
    public static IEnumerable<T> Slice<T>(this IEnumerable<T> collection, int start, int end)
    {
        var count = collection.Count();
        var first = start < 0 ? count + start : start;
        var limit = end < 0 ? count + end : end;
        foreach (var element in collection.Take(limit).Skip(first))
        {
            yield return element;
        }
    }

    public static DateTime DateFromMS(long milliSec) => new DateTime(1970, 1, 1).AddMilliseconds(milliSec);

    private static int DrawUpTo(int highest) => highest < 0 ? 0 : Rng.Game.Next(highest + 1);
}
