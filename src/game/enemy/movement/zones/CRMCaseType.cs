namespace com.quillmoor;

/// <summary>How crowded a direction zone is. The case picks the ratios by which the zone is judged.</summary>
public enum CRMCaseType
{
    /// <summary>Empty, and the ship is still in its entry zone.</summary>
    CRM0 = 0,

    /// <summary>Empty, and the ship is out on the field.</summary>
    CRM1 = 1,

    /// <summary>Another ship's checker box, or a hull that is no threat yet.</summary>
    CRM2 = 2,

    /// <summary>A hull close by.</summary>
    CRM3 = 3,

    CRM5 = 4,
}
