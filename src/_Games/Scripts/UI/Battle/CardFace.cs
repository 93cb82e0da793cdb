/*
 * Fills in the picture, level, health and damage that catalogue cards and the unlock popup have in
 * common.
 */
using System.Globalization;

namespace ZVK;

/// <summary>What every card shows of a unit.</summary>
public abstract class CardFace : Component
{
    public required UiImage iconImg;
    public required UiText statusTxt;
    public required UiText healthTxt;
    public required UiText damageTxt;

    protected void ShowUnit(string picture, int level, float health, float damage)
    {
        iconImg.Sprite = CardAtlas.Picture(picture);
        statusTxt.Text = FormattableString.Invariant($"Level {level}");
        // The invariant culture keeps the decimal point in every language: 12.5 never becomes
        // 12,5.
        healthTxt.Text = health.ToString(CultureInfo.InvariantCulture);
        damageTxt.Text = damage.ToString(CultureInfo.InvariantCulture);
    }
}
