/*
 * Names the numbers by which the script and the deployment orders find HUD elements in
 * TutsStep_UIItems. They are read through the dictionary's indexer, so a key without an entry
 * throws when its step plays. Changing a number here means changing the dictionary's key with it.
 */
namespace com.quillmoor;

/// <summary>The keys of <see cref="TutHandler.TutsStep_UIItems"/>. The tutorial scene must fill them all.</summary>
public static class Highlight
{
    public const int SwipeHint = 1;
    public const int XpLevel = 2;
    public const int XpProgress = 3;
    public const int BattleProgress = 6;
    public const int Gold = 10;
    public const int Modules1 = 11;
    public const int Modules2 = 12;
    public const int Modules3 = 13;
    public const int CapitalShipButton = 14;
    public const int ShipPanel = 15;
    public const int FalconButton = 16;
    public const int RaptorButton = 17;
    public const int FalconLimit = 18;
    public const int RaptorLimit = 19;
    public const int SpearButton = 20;
    public const int SpearLimit = 21;
    public const int Tier4Button = 22;
    public const int Canons = 23;
    public const int DeployFalcons = 24;
    public const int DeployRaptors = 25;
    public const int DeploySpears = 26;
    public const int FireCanon = 27;
}
