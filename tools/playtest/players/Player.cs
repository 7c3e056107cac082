using com.quillmoor;

namespace Kelvarrin.Playtest;

/// <summary>The three players by whom the campaign is balanced.</summary>
public enum PlayerKind
{
    Idle,
    Casual,
    Skilled,
}

/// <summary>Someone who plays battles, by clicks alone.</summary>
public abstract class Player
{
    /// <summary>The pause after each turn.</summary>
    public abstract double SecondsPerTurn { get; }

    public static Player Of(PlayerKind kind, int seed) => kind switch
    {
        PlayerKind.Idle => new IdlePlayer(),
        PlayerKind.Casual => new CasualPlayer(seed),
        _ => new SkilledPlayer(),
    };

    public abstract void TakeTurn(BattleView battle);

    /// <summary>The lesson goes on only when its messages are read and the capital ship is taken in hand.</summary>
    protected static bool FollowLesson(BattleView battle) =>
        battle.IsTutorial && (battle.Press("Next") || (battle.Selected is null && battle.Tap(battle.CapitalShip?.Owner)));

    /// <summary>Ships in battle, on the slip and waiting for it.</summary>
    protected static int Ordered(btn_ShipBuilder button) =>
        button.cur_tier_Count + button.production_Queue + (button._slider.FillAmount > 0 ? 1 : 0);

    protected static bool HasRoom(btn_ShipBuilder button) => button.Owner.IsActive && Ordered(button) < button.tier_Max_Count;
}

/// <summary>Gives no orders and builds nothing.</summary>
public sealed class IdlePlayer : Player
{
    public override double SecondsPerTurn => 1;

    public override void TakeTurn(BattleView battle)
    {
    }
}
