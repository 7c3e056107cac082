/*
 * Appends coloured lines to the message list and beeps for each one. OnCreated publishes the
 * instance and empties the list, so it must have run before a caller reaches for IFH_Script.
 */
namespace com.quillmoor;

/// <summary>The battle's scrolling message log.</summary>
public sealed class InfoHandler : Component
{
    private TextList? _textList;

    public static InfoHandler IFH_Script { get; private set; } = null!;

    /// <summary>
    /// An iterator: nothing is written until the routine is run. Without a list, both line and beep
    /// are skipped.
    /// </summary>
    public IEnumerator<Wait> AddInfo(string txt, Info_Type type)
    {
        if (_textList.Exists())
        {
            _textList.Add($"{ColorOf(type)}->{txt}[-]");
            Sound.Play("MsgBeep");
        }

        yield return YieldResolver.NextFrame;
    }

    protected override void OnCreated()
    {
        IFH_Script = this;
        _textList = Owner.Get<TextList>();
        _textList?.Clear();
    }

    private static string ColorOf(Info_Type type) => type switch
    {
        Info_Type.Command => SV.command_ColorCode,
        Info_Type.InfoProgress => SV.info_ProgressCode,
        Info_Type.Warning => SV.warning_ColorCode,
        _ => SV.info_ColorCode,
    };
}
