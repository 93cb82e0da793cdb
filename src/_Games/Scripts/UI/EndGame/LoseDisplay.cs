/*
 * Gives the lose panel its resting height, ad placement and ad-box switch.
 */
namespace ZVK;

public sealed class LoseDisplay() : ResultDisplay(restingHeight: 230, "continue_lose")
{
    public void ActiveLoseNativeBoxCol(bool active) => box?.Enabled = active;
}
