/*
 * Gives the win panel its resting height, ad placement and ad-box switch.
 */
namespace ZVK;

public sealed class WinDisplay() : ResultDisplay(restingHeight: 200, "continue_win")
{
    public void ActiveWinNativeBoxCol(bool active) => box?.Enabled = active;
}
