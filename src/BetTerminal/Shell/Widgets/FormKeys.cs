using Engine;

namespace BetTerminal.Shell.Widgets;

/// <summary>
/// The keys of a form of text fields, read by the form's own step while it is up: Tab moves to the next
/// field and Shift+Tab to the one before (round the ends), Return submits, Escape cancels.
/// </summary>
public static class FormKeys
{
    /// <summary>Whether a key of forms went down this frame: callers test it first, so that an idle frame builds no field list.</summary>
    public static bool AnyKeyDown(InputState input) =>
        input.GetKeyDown(Key.Escape) || input.GetKeyDown(Key.Tab) || input.GetKeyDown(Key.Return) || input.GetKeyDown(Key.KeypadEnter);

    /// <summary>Handles this frame's keys for the form; true when one of them was used.</summary>
    public static bool Step(InputState input, IReadOnlyList<InputField?> fields, Action? submit = null, Action? cancel = null)
    {
        if (input.GetKeyDown(Key.Escape) && cancel != null)
        {
            cancel();
            return true;
        }
        if (input.GetKeyDown(Key.Tab))
        {
            bool back = input.GetKey(Key.LeftShift) || input.GetKey(Key.RightShift);
            Move(fields, back);
            return true;
        }
        // A focused field ends its edit on Return itself (and so is no longer focused here); the key still submits.
        if ((input.GetKeyDown(Key.Return) || input.GetKeyDown(Key.KeypadEnter)) && submit != null)
        {
            submit();
            return true;
        }
        return false;
    }

    /// <summary>Focuses the next usable field after the focused one (the one before with <paramref name="back"/>); the first when none is focused.</summary>
    public static void Move(IReadOnlyList<InputField?> fields, bool back)
    {
        int n = fields.Count;
        if (n == 0) return;
        int at = -1;
        for (int i = 0; i < n; i++)
        {
            if (fields[i] is { IsFocused: true }) { at = i; break; }
        }
        for (int step = 1; step <= n; step++)
        {
            int i = at < 0
                ? (back ? n - step : step - 1)
                : ((at + (back ? -step : step)) % n + n) % n;
            if (fields[i] is not { } f || f.IsDestroyed || !f.IsActiveAndEnabled) continue;
            f.ActivateInputField();
            return;
        }
    }
}
