using ZVK;

/// <summary>The picture and the amount of a prize of the lucky wheel.</summary>
public sealed class Piece : Component
{
    public required UiImage icon;
    public required UiText text;

    public void UpdateDisplay(WheelPiece wheelPiece)
    {
        bool isCoin = wheelPiece.rewardType == RewardType.COIN;
        string kind = wheelPiece.chessType == ChessType.MELEE ? "Melee" : "Ranger";
        text.Text = $"{(isCoin ? '+' : 'X')}{wheelPiece.amount}";
        icon.Sprite = isCoin ? wheelPiece.icon : Catalog.FindSprite($"CardAtlas/{kind}{wheelPiece.level:00}");
    }
}
