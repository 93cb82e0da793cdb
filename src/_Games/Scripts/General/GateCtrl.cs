/// <summary>The root of a pair of gates.</summary>
public sealed class GateCtrl : Component
{
    public required GateItem[] gates;
}
