namespace com.quillmoor;

/// <summary>The modules in one box.</summary>
public sealed class RsrcBoxDataInstance
{
    private const float EnergyShare = 0.15f;
    private const float AmmoShare = 0.25f;

    public int boxMetalRsrcs { get; private set; }

    public int boxAmmoRsrcs { get; private set; }

    public int boxEnergyRsrcs { get; private set; }

    /// <summary>The box is out and can still be collected.</summary>
    public bool isBoxActive { get; set; }

    /// <summary>The tier of the ship that dropped it.</summary>
    public ShipType boxSpawnType { get; private set; } = ShipType.None;

    public void allocateRsrcs(ShipType _sType, float _val)
    {
        isBoxActive = true;
        boxSpawnType = _sType;
        boxEnergyRsrcs = Maths.RoundToInt(_val * EnergyShare);
        boxAmmoRsrcs = Maths.RoundToInt(_val * AmmoShare);
        boxMetalRsrcs = Maths.RoundToInt(_val) - boxAmmoRsrcs - boxEnergyRsrcs;
    }

    public void resetBox()
    {
        isBoxActive = false;
        boxMetalRsrcs = boxAmmoRsrcs = boxEnergyRsrcs = 0;
    }
}
