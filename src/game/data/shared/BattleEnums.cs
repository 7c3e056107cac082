namespace com.quillmoor;

/// <summary>The capital ship's space canons.</summary>
public enum PowerType
{
    Laser,
    Lightning,
    AntiMatter,
    None,
}

/// <summary>The order that the player's next tap gives.</summary>
public enum SelectionType
{
    target_Select,
    stop_Move,
    re_Move,
    repair,
    cannonFire,
    None,
}

/// <summary>The first officer chosen for a mission.</summary>
public enum FO_Class_Type
{
    None,
    FO_F1,
    FO_F2,
    FO_F3,
    FO_M1,
    FO_M2,
    FO_M3,
}

/// <summary>The kind of a line in the battle log, which decides its colour.</summary>
public enum Info_Type
{
    Command,
    Info,
    InfoProgress,
    Warning,
}

/// <summary>The boss whose taunt is shown.</summary>
public enum Taunt_Type
{
    None,
    World1Boss,
    World2Boss,
    World3Boss,
    World4Boss,
    World5Boss,
    World6Boss,
    World7Boss,
    World8Boss,
    World9Boss,
    World10Boss,
    World11Boss,
    World12Boss,
}

/// <summary>The depth at which an effect or weapon is drawn, by side.</summary>
public enum depth_TarType
{
    fxs_P,
    fxs_E,
    weapons_E,
    weapons_P,
    None,
}
