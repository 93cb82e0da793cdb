namespace quonda.sdk;

public sealed partial class SDKManager
{
    public bool isAllowShowFirstOpen { get; set; } = true;
}
