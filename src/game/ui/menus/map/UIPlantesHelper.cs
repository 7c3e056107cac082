namespace com.quillmoor;

/// <summary>Shows on every planet how far the campaign has come.</summary>
public sealed class UIPlantesHelper : Component
{
    public List<UIPlanet_LvlHandler> PHandlerList = [];

    protected override void OnStarted()
    {
        var lastWon = GameLevelDataManager.GLvlData_Manager.lastPlayed_Game_Lvl;
        foreach (var planet in PHandlerList)
        {
            planet.StartPlanets(lastWon);
        }
    }
}
