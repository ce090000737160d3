using System.Collections;
using System.Numerics;
using BetTerminal.Art;
using Engine;

namespace BetTerminal.Ui;

/// <summary>
/// The component on the box template: its text, its life (2 seconds) and its close-on-click. A game's
/// own box is a thin subclass that changes only its life, its first text and the Escape key.
/// </summary>
public class MsgBoxScript : Component
{
    public const float LifeSeconds = 2f;

    /// <summary>How long a text stays up.</summary>
    protected virtual float Life => LifeSeconds;

    /// <summary>Whether the Escape key closes the box.</summary>
    protected virtual bool ClosesOnEscape => false;

    /// <summary>Where the message is written.</summary>
    public ITextTarget? messageText;

    /// <summary>A second text element of the template; nothing writes it.</summary>
    public ITextTarget? m_tranText;

    /// <summary>The message shown (kept also when no text element is attached).</summary>
    public string Message { get; private set; } = "";

    private Routine? _life;
    private bool _started;

    /// <summary>Shows the text; a text that replaces another is given its own 2 seconds.</summary>
    public void SetMessage(string message)
    {
        Message = message;
        if (messageText != null) messageText.text = message;
        if (!_started || !SceneObject.ActiveInHierarchy) return;
        if (_life != null) StopRoutine(_life);
        _life = StartRoutine(LifeRoutine());
    }

    protected override void Start()
    {
        _started = true;
        _life = StartRoutine(LifeRoutine());
        BindClose();
    }

    protected override void Step()
    {
        if (ClosesOnEscape && Input.GetKeyDown(Key.Escape)) CloseButtonClick();
    }

    private IEnumerator LifeRoutine()
    {
        // The box keeps real time: a slowed game clock (the race's replay) must not keep it up.
        yield return Wait.RealSeconds(Life);
        if (SceneObject.FindByName(MessageBox.BoxName) != null) SceneObject.Destroy(SceneObject);
    }

    /// <summary>A click anywhere on the box closes it: the root's button calls <see cref="CloseButtonClick"/>.</summary>
    private void BindClose()
    {
        GetComponent<IClickSource>()?.AddClickListener(CloseButtonClick);
    }

    /// <summary>Destroys the box at once.</summary>
    public void CloseButtonClick() => SceneObject.Destroy(SceneObject);
}
