using ZVK;

/// <summary>The key on the track. Once taken, it stays away until a level has been won.</summary>
public sealed class ItemGift : Component
{
    public bool isTrigged;

    protected override void OnStart() => Entity.Active = DataManager.Instance.checkKeyAte != 1;

    protected override void OnContact(Volume other)
    {
        if (isTrigged || other.Entity.Get<AllyRunner>() is not { collected: true })
            return;

        isTrigged = true;
        AudioManager.Instance.PlayOneShot("chess_level_up");
        UIManager.Instance.giftUI.addKey();
        DataManager.Instance.checkKeyAte = 1;
        Entity.Active = false;
    }
}
