using ZVK;

/// <summary>The picture and the amount of a prize of the lucky wheel.</summary>
public sealed class Piece : Component
{
    public required UiImage icon;
    public required UiText text;

    public void UpdateDisplay(WheelPiece wheelPiece)
    {
        bool isCoin = wheelPiece.rewardType == RewardType.COIN;
        text.Text = $"{(isCoin ? '+' : 'X')}{wheelPiece.amount}";
        icon.Sprite = isCoin ? wheelPiece.icon : CardAtlas.Picture(CardAtlas.Name(wheelPiece.chessType, wheelPiece.level));
    }
}
