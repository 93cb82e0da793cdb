using System.Globalization;
using ZVK;

public enum MathType
{
    Add,
    Sub,
    Mul,
}

/// <summary>One gate of a pair. The first runner through either applies that gate's sum to the crowd and spends both.</summary>
public sealed class GateItem : Component
{
    private const float SinkDepth = 6;
    private const float SinkSeconds = 2;
    private const float FoldSeconds = 0.18f;

    public required MathType typeGate;
    public required int amount;
    public required WorldText textMesh;
    public required Template[] allyObj;
    public required Model meshRenderer;

    /// <summary>The look of a good gate, then that of a bad one.</summary>
    public required Mesh[] mats;

    /// <summary>The effect that new members appear in.</summary>
    public Template? burst;

    public GateItem? otherGate;
    public bool disableGate;

    /// <summary>It folds away at once: while the pair sinks it would stand between the camera and the crowd.</summary>
    public void Deactive()
    {
        disableGate = true;
        meshRenderer.Entity.ScaleTo(Axis.Y, 0, FoldSeconds).Eased(Ease.OutQuad).Then(() => meshRenderer.Entity.Active = false);
    }

    public void Spawn(CrowdController crowd)
    {
        var members = crowd.crowd;
        AudioManager.Instance.PlayOneShot(typeGate == MathType.Sub ? "death" : "ConnectAllies");
        if (typeGate == MathType.Sub)
        {
            for (int i = Math.Min(members.Count, amount) - 1; i >= 0; i--)
                members[i].Die();
        }
        else
        {
            crowd.Recruit(NewRunners(crowd, typeGate == MathType.Add ? amount : members.Count * (amount - 1)));
            if (burst is not null)
                GamePools.PlayEffect(burst, members[^1].Entity.Position);
        }

        crowd.UpdateFormation();
        var pair = Entity.Parent!;
        pair.MoveTo(Axis.Y, pair.Position.Y - SinkDepth, SinkSeconds).Eased(Ease.Linear);
    }

    protected override void OnStart()
    {
        meshRenderer.Mesh = mats[typeGate == MathType.Sub ? 1 : 0];
        string sign = typeGate switch { MathType.Add => "+", MathType.Mul => "X", _ => "-" };
        textMesh.Text = sign + amount.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnContact(Volume other)
    {
        // A runner that is falling off the track must not bring a lost crowd back to life.
        if (disableGate || other.Entity.Get<AllyRunner>() is not { collected: true })
            return;

        Deactive();
        otherGate?.Deactive();
        Spawn(CrowdController.Instance);
    }

    private IEnumerable<AllyRunner> NewRunners(CrowdController crowd, int count)
    {
        var middle = crowd.centerChar?.Entity.LocalPosition ?? default;
        for (int i = 0; i < count; i++)
        {
            var runner = AllyRunner.Spawn(allyObj[Dice.Play.Between(0, 2)], crowd.holder, middle);
            runner.Entity.Rotation = Entity.Parent!.Rotation;
            yield return runner;
        }
    }
}
