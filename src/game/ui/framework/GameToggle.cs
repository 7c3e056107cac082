namespace com.quillmoor;

/// <summary>A toggle that can report itself again without changing.</summary>
public class GameToggle : Toggle
{
    public void forceSetToggle() => Notify();
}
