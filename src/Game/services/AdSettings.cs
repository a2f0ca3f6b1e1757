namespace Game;

/// <summary>
/// Ad unit ids, test devices and the mediation key, kept outside the code (the "ads" object of the settings file).
/// The test unit ids are the advertising SDK's published sample units; the production ids are left empty until the
/// store build fills them in, so test units are the default. Shipped key names never change.
/// </summary>
public sealed class AdSettings
{
    public bool isTestAd = true;

    public string bannerID_Android = "";
    public string iAdID_Android = "";
    public string rAdID_Android = "";
    public string bannerID_Android_Test = "ca-app-pub-3940256099942544/6300978111";
    public string iAdID_Android_Test = "ca-app-pub-3940256099942544/1033173712";
    public string rAdID_Android_Test = "ca-app-pub-3940256099942544/5224354917";

    public string bannerID_IOS = "";
    public string iAdID_IOS = "";
    public string rAdID_IOS = "";
    public string bannerID_IOS_Test = "ca-app-pub-3940256099942544/2934735716";
    public string iAdID_IOS_Test = "ca-app-pub-3940256099942544/4411468910";
    public string rAdID_IOS_Test = "ca-app-pub-3940256099942544/1712485313";

    /// <summary>The devices that always get test ads, added after "SIMULATOR"; blank entries are skipped.</summary>
    public string[] testDeviceIds = [];

    /// <summary>The part of the third mediation network's adapter class name that picks its consent call.</summary>
    public string thirdNetworkAdapterKey = "unity";
}
