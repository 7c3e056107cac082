namespace com.quillmoor;

/// <summary>Lets any component speak to the commander.</summary>
public static class BattleLog
{
    /// <summary>Adds a line to the message log, if the scene has one.</summary>
    public static void Tell(this Component speaker, string text, Info_Type kind)
    {
        if (InfoHandler.IFH_Script.Exists())
        {
            speaker.Run(InfoHandler.IFH_Script.AddInfo(text, kind));
        }
    }
}
