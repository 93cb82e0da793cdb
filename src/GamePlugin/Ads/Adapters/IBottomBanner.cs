namespace quonda.sdk;

internal readonly record struct BannerOrder(int Pos, int Width, float DxCenter, bool IsCollapse, bool HighPriorityOnly);

/// <summary>One network's way with the bottom banner.</summary>
internal interface IBottomBanner
{
    void Load(AdPlacementBanner record, bool isCollapse, AdCallBack? cb);

    void TryLoad(AdPlacementBanner record);

    /// <summary>True when an ad that was already loaded is now on screen.</summary>
    bool Show(AdPlacementBanner record, BannerOrder order, AdCallBack? cb);

    void Hide();

    void Destroy();
}
