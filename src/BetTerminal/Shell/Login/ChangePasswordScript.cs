using System.Collections;
using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Shell.Login;

/// <summary>
/// A change-password canvas that a scene may carry: sends the change and closes the canvas on its
/// own object once the server has accepted it. Also the one rule that every password window applies
/// before anything is sent.
/// </summary>
public class ChangePasswordScript : Component
{
    public const string ResetPasswordMessage = "ResetPassword";

    public const string EmptyNewPasswordText = "Enter a new password";
    public const string LongPasswordText = "A password has at most 8 characters";
    public const string PasswordCharactersText = "A password takes letters, digits and the signs of the keyboard only";
    public const string SamePasswordText = "Odd Password and New Password cannot be Same ...";

    /// <summary>The longest password the login and password records carry.</summary>
    public const int MaxPasswordLength = 8;

    public InputField? inputFieldOld, inputFieldNew;
    public Button? changepass;

    private Routine? _wait;

    /// <summary>
    /// Why a new password cannot be sent, or null when it can: the records carry 1 to 8 printable ASCII
    /// characters and would otherwise go out as an empty field; the new one must differ from the old.
    /// </summary>
    public static string? NewPasswordRefusal(string oldPassword, string newPassword)
    {
        if (newPassword.Length == 0) return EmptyNewPasswordText;
        if (newPassword.Length > MaxPasswordLength) return LongPasswordText;
        foreach (char c in newPassword)
            if (c is < ' ' or > '~') return PasswordCharactersText;
        if (newPassword == oldPassword) return SamePasswordText;
        return null;
    }

    /// <summary>Checks the new password and sends the change; false (with the reason in a box) when it was refused here.</summary>
    public static bool SendChange(string oldPassword, string newPassword)
    {
        if (NewPasswordRefusal(oldPassword, newPassword) is { } refusal)
        {
            MessageBox.Show(refusal);
            return false;
        }
        Client.clientObj?.Resetpassword(oldPassword, newPassword);
        return true;
    }

    protected override void Start()
    {
        // The on-screen keyboard's Enter reaches the change by name once the change button was used.
        changepass?.OnClick.AddListener(() =>
        {
            if (!SceneObject.HasMessage(ResetPasswordMessage)) SceneObject.RegisterMessage(ResetPasswordMessage, ResetPassword);
        });
    }

    protected override void Step()
    {
        if (GetComponent<Canvas>() is { Enabled: false }) return;
        if (FormKeys.AnyKeyDown(Input)) FormKeys.Step(Input, [inputFieldOld, inputFieldNew], submit: null, cancel: Cancel);
    }

    public void ResetPassword()
    {
        // An acceptance of an earlier change must not close this one at once.
        Globals.ispasssetReq = false;
        if (!SendChange(inputFieldOld?.Text ?? "", inputFieldNew?.Text ?? "")) return;
        // One wait at a time, however often the button is pressed.
        if (_wait != null) StopRoutine(_wait);
        _wait = SceneObject.ActiveInHierarchy ? StartRoutine(WaitForSuccess()) : null;
    }

    private IEnumerator WaitForSuccess()
    {
        while (!Globals.ispasssetReq) yield return Wait.Seconds(1);
        if (GetComponent<Canvas>() is { } canvas) canvas.Enabled = false;
        Globals.ispasssetReq = false;
        _wait = null;
    }

    /// <summary>Escape: the canvas closes and its fields are emptied; nothing is sent.</summary>
    public void Cancel()
    {
        if (_wait != null) StopRoutine(_wait);
        _wait = null;
        if (GetComponent<Canvas>() is { } canvas) canvas.Enabled = false;
        inputFieldOld?.SetTextWithoutNotify("");
        inputFieldNew?.SetTextWithoutNotify("");
    }

    protected override void OnDisable()
    {
        inputFieldOld?.SetTextWithoutNotify("");
        inputFieldNew?.SetTextWithoutNotify("");
    }
}
