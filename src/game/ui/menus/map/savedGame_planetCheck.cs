namespace com.quillmoor;

/// <summary>A marker that stays only on the planet of the last mission won.</summary>
public sealed class savedGame_planetCheck : Component
{
    public int planet_Lvl = -1;

    protected override void OnStarted()
    {
        if (Math.Clamp(GameDataManager.GData_Manager.cur_Mission_Level, 1, GameDataManager.MissionsPerMode) != planet_Lvl)
        {
            Owner.SetActive(false);
        }
    }
}
