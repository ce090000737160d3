using Engine;

namespace BetTerminal.Ui;

/// <summary>
/// A button's binding to a named operation of another object, as a scene binds it. It survives
/// copying a template: the target is followed to its copy, and the call goes out by name.
/// </summary>
public sealed class MessageBinding : Component
{
    public SceneObject? Target;
    public string Message = "";

    protected override void Wake()
    {
        if (GetComponent<Button>() is { } button) button.OnClick.AddListener(Send);
    }

    private void Send()
    {
        if (SceneObject.Exists(Target)) Target.SendMessage(Message);
    }

    /// <summary>Binds <paramref name="button"/>'s click to the operation <paramref name="message"/> of <paramref name="target"/>.</summary>
    public static void Bind(Button button, SceneObject target, string message)
    {
        var binding = button.SceneObject.AddComponent<MessageBinding>();
        binding.Target = target;
        binding.Message = message;
    }
}
