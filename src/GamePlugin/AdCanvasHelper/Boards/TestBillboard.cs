/// <summary>A billboard that always has something to show: the default picture.</summary>
public sealed class TestBillboard : Billboard
{
    public override bool isLoaded() => isAdLoaded = true;

    protected override bool Dress(Sprite? defaultPicture)
    {
        if (defaultPicture is null)
            return false;
        foreach (var face in listAdInfo.Where(face => face.mesh.Sprite is not null))
            face.mesh.Sprite = defaultPicture;
        return true;
    }
}
