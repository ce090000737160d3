using System.Collections;
using BetTerminal.Connectivity;
using Engine;

namespace BetTerminal.Shell.Login;

/// <summary>
/// A change-password canvas that a scene may carry: sends the change and closes the canvas on its
/// own object once the server has accepted it.
/// </summary>
public class ChangePasswordScript : Component
{
    public const string ResetPasswordMessage = "ResetPassword";

    public InputField? inputFieldOld, inputFieldNew;
    public Button? changepass;

    protected override void Start()
    {
        // The on-screen keyboard's Enter reaches the change by name once the change button was used.
        changepass?.OnClick.AddListener(() =>
        {
            if (!SceneObject.HasMessage(ResetPasswordMessage)) SceneObject.RegisterMessage(ResetPasswordMessage, ResetPassword);
        });
    }

    public void ResetPassword()
    {
        Client.clientObj?.Resetpassword(inputFieldOld?.Text ?? "", inputFieldNew?.Text ?? "");
        if (SceneObject.ActiveInHierarchy) StartRoutine(WaitForSuccess());
    }

    private IEnumerator WaitForSuccess()
    {
        while (!Globals.ispasssetReq) yield return Wait.Seconds(1);
        if (GetComponent<Canvas>() is { } canvas) canvas.Enabled = false;
        Globals.ispasssetReq = false;
    }

    protected override void OnDisable()
    {
        inputFieldOld?.SetTextWithoutNotify("");
        inputFieldNew?.SetTextWithoutNotify("");
    }
}
