namespace com.quillmoor;

/// <summary>A silent typewriter that types what it is given.</summary>
public sealed class TutMsgHandler : Typewriter
{
    public static TutMsgHandler TMH_Script { get; private set; } = null!;

    public void writeTutInst(string _tutTxt) => Begin(_tutTxt);

    protected override void OnCreated() => TMH_Script = this;

    protected override void OnUpdate()
    {
        if (isActive)
        {
            Type();
            Fade();
        }
    }
}
