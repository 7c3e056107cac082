namespace com.quillmoor;

/// <summary>A ship's tier (tier6 is the capital ship), or the side that a weapon fights for.</summary>
public enum ShipType
{
    tier1,
    tier2,
    tier3,
    tier4,
    tier5,
    tier6,
    PlayerShip,
    EnemyShip,
    StaticEnemyTarget,
    All,
    None,
}

/// <summary>The player's ships by tier and number. Saves store these values.</summary>
public enum ShipID
{
    None,
    PS_1_1,
    PS_1_2,
    PS_1_3,
    PS_2_1,
    PS_2_2,
    PS_2_3,
    PS_3_1,
    PS_3_2,
    PS_3_3,
    PS_4_1,
    PS_4_2,
    PS_4_3,
    PS_6_1,
    PS_6_2,
    PS_6_3,
}

/// <summary>The states of both fleets' ships.</summary>
public enum Ship_FSM_States
{
    sleepState,
    idle,
    war_ZoneReached,
    forced_ZoneReached,
    attack,
    approachTarget,
    goingForReset,
    resetTarget,
    resetCheckDone,
    FSMStuck,
    readyShipForDocking,
}

/// <summary>The horizontal band of the field that a ship is in; I to III run from top to bottom.</summary>
public enum shipZone
{
    Zone0,
    ZoneI,
    ZoneII,
    ZoneIII,
    Zone0Up = 6,
    Zone0Down = 7,
}

/// <summary>A weapon mount's slot on its ship.</summary>
public enum Group
{
    Primary,
    Secondary,
    PrimaryWeaponI,
    PrimaryWeaponII,
    SecondaryWeaponI,
    SecondaryWeaponII,
}

/// <summary>What a boost upgrades.</summary>
public enum BoostType
{
    None,
    Hull,
    Shield,
    Speed,
    PrimaryWeapon1,
    PrimaryWeapon2,
    SecondaryWeapon1,
    SecondaryWeapon2,
    UnlockNextTierShip,
}
