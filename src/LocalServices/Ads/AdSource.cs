namespace Muster.LocalServices;

/// <summary>The plugin or SDK through which an ad was asked for.</summary>
public enum AdSource
{
    Admob,
    AdmobLow,
    Max,
    MaxPlugin,
    Yandex,
    Mytarget,
    Audiomob,
    Odeeo,
}
