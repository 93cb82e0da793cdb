/*
 * Switches a catalogue card between its unlocked look, filled in by CardFace.ShowUnit, and its
 * locked look with a separate picture.
 */
namespace ZVK;

/// <summary>A card of the unit catalogue.</summary>
public sealed class Card : CardFace
{
    public required UiImage cardImg;
    public required Entity unlockDisplay;
    public required Entity lockDisplay;

    /// <summary>The frame when unlocked, then when locked.</summary>
    public required Sprite[] boards;
    public required string cardName;

    /// <summary>
    /// When locked, the numbers passed in are ignored and the health and damage texts keep what
    /// they last held.
    /// </summary>
    public void UpdateDisplay(bool unlock, int level, float health, float damage)
    {
        (unlockDisplay.Active, lockDisplay.Active) = (unlock, !unlock);
        cardImg.Sprite = boards[unlock ? 0 : 1];
        if (unlock)
            ShowUnit(cardName, level, health, damage);
        else
            (iconImg.Sprite, statusTxt.Text) = (CardAtlas.Picture(cardName, locked: true), "LOCKED");
    }
}
