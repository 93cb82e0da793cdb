namespace Muster.Content;

/// <summary>The joint names that rigs and clips share. A rig has only those it needs.</summary>
internal static class Joints
{
    public const string Root = "root";
    public const string Body = "body";
    public const string Head = "head";
    public const string ArmR = "armR";
    public const string ArmL = "armL";
    public const string LegR = "legR";
    public const string LegL = "legL";
    public const string Cape = "cape";
    public const string WingR = "wingR";
    public const string WingL = "wingL";
    public const string Halo = "halo";
}
