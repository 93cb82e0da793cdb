namespace Muster.LocalServices;

public enum AdEvent
{
    /// <summary>Only traced: no listener hears it.</summary>
    Requested,
    Loaded,
    LoadFailed,

    /// <summary>Once for each ad, however often a banner is hidden and shown again.</summary>
    Shown,
    ShowFailed,
    Paid,
    Clicked,
    Rewarded,
    Dismissed,

    // A collapsible banner opens and folds. These two are not traced.
    Expanded,
    Collapsed,
}
