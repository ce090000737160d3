using Engine;

namespace BetTerminal.Shell.Widgets;

/// <summary>What the function keys do on one screen; a key the screen leaves empty only closes the open panels.</summary>
public sealed class ShortcutActions
{
    /// <summary>F12: the ticket-barcode field takes the focus and its highlight.</summary>
    public Action? Barcode;
    /// <summary>The barcode field's highlight goes.</summary>
    public Action? BarcodeOff;
    public Action? Buy, Cancel, Reprint, ReportPopup, Results, AdvanceDraws, Clear;
    public Action? CloseReportPopup;

    /// <summary>
    /// True while the screen asks a question of its own (a buy confirmation): every key but Space (its
    /// <see cref="Confirm"/>) and Escape (its <see cref="Dismiss"/>) then waits.
    /// </summary>
    public Func<bool>? QuestionOpen;
    public Action? Confirm, Dismiss;
    /// <summary>True while the screen's lucky-pick dialog is open: the arrow keys then leave the focus alone.</summary>
    public Func<bool>? LuckyPickOpen;

    /// <summary>F12 on a field: it is selected, takes the focus and shows the highlight.</summary>
    public static void FocusBarcode(InputField? field)
    {
        if (field is not { IsDestroyed: false } || !field.SceneObject.ActiveInHierarchy) return;
        EventSystem.For(field.World).SetSelectedGameObject(field.SceneObject);
        field.ActivateInputField();
        if (field.TargetGraphic is { } image) image.Color = Ui.Theme.Cells.BetHighlighted;
    }

    /// <summary>The barcode field's highlight goes.</summary>
    public static void UnlightBarcode(InputField? field)
    {
        if (field is { IsDestroyed: false, TargetGraphic: { } image }) image.Color = Ui.Theme.Cells.BetOff;
    }

    /// <summary>The ticket-scan field of the shell's tab strip, when a session has one.</summary>
    public static InputField? ShellScanField() =>
        Menu.GameSwtichOnTab._gameSwtichOnTab is { IsDestroyed: false } bar && SceneObject.Exists(bar.ScanField) ? bar.ScanField.GetComponent<InputField>() : null;
}
