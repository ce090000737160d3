using System.Collections;
using Engine;

namespace BetTerminal.Games.Wheels;

/// <summary>
/// A three-digit game's own small message box: shows the game's message and closes after a second, on
/// its button or on Escape. Each game keeps the live box in a static of its own class.
/// </summary>
public abstract class WheelMessageBox : Component
{
    public Text? message;
    public Button? button;

    /// <summary>The game's message text.</summary>
    protected abstract string MessageText { get; }

    /// <summary>The game's static of the live box.</summary>
    protected abstract WheelMessageBox? LiveBox { get; set; }

    protected override void Start()
    {
        if (message != null) message.Content = MessageText;
        LiveBox = this;
        button?.OnClick.AddListener(CloseBox);
        StartRoutine(CloseMessageBox());
    }

    protected override void Step()
    {
        if (Input.GetKeyDown(Key.Escape)) CloseBox();
    }

    private IEnumerator CloseMessageBox()
    {
        yield return Wait.Seconds(1);
        if (SceneObject.FindByName(MessageBox.BoxName) != null) CloseBox();
    }

    /// <summary>Destroys the game's live box, if any, and forgets it.</summary>
    public void CloseBox()
    {
        var live = LiveBox;
        if (Exists(live)) SceneObject.Destroy(live.SceneObject);
        LiveBox = null;
    }
}
