using Engine;

namespace Game;

/// <summary>
/// The energy store: cells in stock and the capacity, persisted under "Energy" and "MaxEnergy". Lives for the whole
/// process; a later copy destroys itself. The meter's display and clock are in <see cref="MenuSettings"/>.
/// </summary>
public sealed class EnergyManager : MonoBehaviour
{
    public const string EnergyKey = "Energy";
    public const string MaxEnergyKey = "MaxEnergy";
    public const int DefaultEnergy = 5;
    public const int DefaultMaxEnergy = 5;
    public const int MaxEnergyLimit = 10;

    public static EnergyManager? Instance;

    static EnergyManager() => Runtime.RegisterStaticReset(static () => Instance = null);

    public int energy;
    public int maxEnergy;
    public int maxEnergyLimit = MaxEnergyLimit;

    // Loaded as soon as the store exists, so a display add in the first frame already sees the stored counts.
    protected override void Awake()
    {
        if (!ProcessSingleton.Claim(ref Instance, this)) return;
        energy = PlayerPrefs.GetInt(EnergyKey, DefaultEnergy);
        maxEnergy = PlayerPrefs.GetInt(MaxEnergyKey, DefaultMaxEnergy);
    }

    public void AddEnergy()
    {
        if (energy >= maxEnergy) return;
        energy++;
        PlayerPrefs.SetInt(EnergyKey, energy);
    }

    public void IncreaseMaxEnergy()
    {
        if (maxEnergy >= maxEnergyLimit) return;
        maxEnergy++;
        PlayerPrefs.SetInt(MaxEnergyKey, maxEnergy);
    }

    public void ConsumeEnergy()
    {
        if (energy <= 0) return;
        energy--;
        PlayerPrefs.SetInt(EnergyKey, energy);
    }
}
