namespace Kelvarrin.Platform;

/// <summary>A requested scene change. It happens at the start of a later frame, never inside the call that asks for it.</summary>
public sealed class SceneLoad
{
    /// <summary>What <see cref="Progress"/> reads while the scene is ready but held.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(int index, bool onTop, bool held) => (Index, OnTop, IsHeld) = (index, onTop, held);

    public int Index { get; }

    public bool IsHeld { get; private set; }

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1f : ReadyProgress;

    internal bool OnTop { get; }

    /// <summary>Lets a held scene in. Harmless at any time, and twice.</summary>
    public void Release() => IsHeld = false;
}
