namespace com.quillmoor;

/// <summary>One mission's planet on the map: played, next to play, or locked.</summary>
public sealed class UIPlanet_LvlHandler : Component, IClickHandler
{
    private const int None = -1;

    public int lvl_Num = None;
    public string lvl_Name = "";
    public Image? parentHexSprite;
    public Image? sprite_BckGrnd_Tile;
    public SceneObject level_RingSpinner = null!;
    public GameButton planet_LvlButtonObj = null!;
    public HitArea? planet_BtnCollider;
    public SceneActionList CloseActions = [];

    public bool is_CurLvl_Turn { get; private set; }

    /// <param name="gameLvl">The last mission won, or -1 for none.</param>
    public void StartPlanets(int gameLvl)
    {
        var played = lvl_Num <= gameLvl;
        if (lvl_Num != None)
        {
            is_CurLvl_Turn |= lvl_Num == gameLvl + 1 || (gameLvl == None && lvl_Num == 1);
            parentHexSprite?.Color = played ? SV.ColorCode3 : SV.ColorCode1;
            if (played)
            {
                sprite_BckGrnd_Tile?.Color = SV.ColorCode2;
            }
        }

        if (is_CurLvl_Turn)
        {
            level_RingSpinner.SetActive(true);
        }

        var playable = is_CurLvl_Turn || played;
        planet_LvlButtonObj.Enabled = playable;
        planet_LvlButtonObj.SetState(playable ? ButtonState.Normal : ButtonState.Disabled);
    }

    public void OnClick()
    {
        // While the map is coming or going, a stray click would replace the scene that the player has already chosen.
        if (UILevelMenu.levelHandler.OrNull() is { controlsEnabled: false })
        {
            return;
        }

        var visit = GameLevelDataManager.GLvlData_Manager;
        if (!is_CurLvl_Turn && visit.lastPlayed_Game_Lvl < lvl_Num && !Settings.setting_Instance.allow_DataChanges)
        {
            Sound.Play("Negative");
            return;
        }

        visit.cur_Game_Lvl = lvl_Num;
        visit.NxtGameScene2Load = lvl_Name;
        CloseActions.Run();
    }
}
