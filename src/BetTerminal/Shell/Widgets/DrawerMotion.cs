using System.Collections;
using System.Numerics;
using Engine;

namespace BetTerminal.Shell.Widgets;

/// <summary>
/// The slide of the chip drawer and the sound drawer: the mask's height moves 20 units a frame towards
/// open or shut, and both drawers' toggles are locked while either moves, so no second movement starts.
/// </summary>
internal static class DrawerMotion
{
    public const float Step = 20, ShutHeight = 10;

    public static IEnumerator Slide(Transform mask, bool open, float openHeight, Toggle? own, Toggle? other, Action? shut = null)
    {
        if (own != null) own.Interactable = false;
        if (other != null) other.Interactable = false;
        if (open)
        {
            while (mask.SizeDelta.Y < openHeight)
            {
                mask.SizeDelta = new Vector2(mask.SizeDelta.X, mask.SizeDelta.Y + Step);
                yield return Wait.EndOfFrame;
            }
        }
        else
        {
            while (mask.SizeDelta.Y > ShutHeight)
            {
                mask.SizeDelta = new Vector2(mask.SizeDelta.X, mask.SizeDelta.Y - Step);
                yield return Wait.EndOfFrame;
            }
            shut?.Invoke();
        }
        if (own is { IsDestroyed: false }) own.Interactable = true;
        if (other is { IsDestroyed: false }) other.Interactable = true;
    }
}
