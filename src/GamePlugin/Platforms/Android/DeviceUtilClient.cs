/*
 * Wraps the plugin's Java object for the device's codes and passes itself to that object as the
 * callback. Codes that are asked for directly are returned by the call, while one that comes
 * through ongetCountry is raised as an event.
 */
namespace quonda.plugin.Android;

public sealed class GetCountryCodeArgs(string countryCode) : EventArgs
{
    public string CountryCode { get; } = countryCode;
}

/// <summary>The device's codes through a callback interface, for callers that have no entity to receive messages.</summary>
public sealed class DeviceUtilClient : JavaCallback
{
    private readonly IJavaObject _deviceUtil;

    public DeviceUtilClient()
        : base("quonda.plugin.util.IFGetCountry")
    {
        Log.Info("mysdk: DeviceUtilClient 1");
        // Needed only to create the Java object, so it is released when the constructor ends.
        using var activity = Host.Java.GetActivity();
        _deviceUtil = Host.Java.Create("quonda.plugin.util.DeviceUtil", activity, this);
        Log.Info("mysdk: DeviceUtilClient 2");
    }

    /// <summary>Raised on the plugin's thread.</summary>
    public event EventHandler<GetCountryCodeArgs>? onGetCountryCode;

    public string? getCountryCode(bool isRequestPermission) => _deviceUtil.Call<string?>("getCountryCode", isRequestPermission);

    public string? getLanguageCode() => _deviceUtil.Call<string?>("getLanguageCode");

    public void getAdsIdentify() => _deviceUtil.Call("getAdsIdentify");

    /// <summary>
    /// A code that arrives while nobody has subscribed is lost, so subscribe before asking for one.
    /// </summary>
    public void ongetCountry(string countryCode) => onGetCountryCode?.Invoke(this, new GetCountryCodeArgs(countryCode));
}
