using System.Collections;
using System.Numerics;
using BetTerminal.Art;
using Engine;

namespace BetTerminal.Ui;

/// <summary>
/// The shared message box: one box on screen at a time, showing one text, gone 2 seconds after its
/// text appeared or at once when clicked. A second message while a box is open replaces its text, and
/// the replaced text has its own 2 seconds and its own decoration.
/// </summary>
public class MessageBox : Component
{
    public const string TemplateName = "MsgBox";
    public const string BoxName = "MsgBox(Clone)";

    /// <summary>The box template; each box shown is a fresh copy of it.</summary>
    public SceneObject? messageBox;

    /// <summary>The live holder, replaced by each scene that holds one.</summary>
    public static MessageBox? MessageBoxIObj;

    /// <summary>The box most recently created from the template.</summary>
    public static SceneObject? instance;

    /// <summary>
    /// The holder that stands in for a scene without one of its own: the shell's persistent holder.
    /// Its boxes still open at the top level of the active scene and go with it.
    /// </summary>
    public static MessageBox? Fallback;

    /// <summary>Set on the shell's persistent holder, which never replaces a scene's own.</summary>
    public bool isFallback;

    protected override void Start()
    {
        if (isFallback) Fallback = this;
        else MessageBoxIObj = this;
    }

    protected override void OnDestroy()
    {
        if (MessageBoxIObj == this) MessageBoxIObj = null;
        if (Fallback == this) Fallback = null;
    }

    /// <summary>Adds a holder with its box template (kept inactive under it) to the scene being built.</summary>
    public static MessageBox AddHolder(SceneObject? parent = null, bool fallback = false)
    {
        var holder = new SceneObject("MessageBoxHolder", parent).AddComponent<MessageBox>();
        holder.messageBox = BuildTemplate(holder.SceneObject);
        holder.isFallback = fallback;
        return holder;
    }

    /// <summary>Shows a message in the box, opening one when none is open.</summary>
    public static void Show(string message) => ShowBox(message, transaction: false);

    /// <summary>As <see cref="Show"/>, but a box opened for it carries the sale decoration.</summary>
    public static void ShowTransactionMsg(string message) => ShowBox(message, transaction: true);

    private static void ShowBox(string message, bool transaction)
    {
        if (!World.HasCurrent) return;
        var open = SceneObject.FindByName(BoxName);
        if (open != null)
        {
            instance = open;
        }
        else
        {
            // A scene without a holder of its own shows the box through the shell's; without either
            // there is nowhere to show it, and the caller's text stays in its own state.
            var holder = Exists(MessageBoxIObj) ? MessageBoxIObj : Exists(Fallback) ? Fallback : null;
            if (holder?.messageBox is not { } template || template.IsDestroyed) return;
            instance = SceneObject.Instantiate(template);
            // The template is kept inactive; its copy opens now.
            if (!instance.ActiveSelf) instance.SetActive(true);
        }
        // The sale decoration goes with the text it was asked for, in a new box or a reused one.
        if (instance.ChildCount > 0 && instance.GetChild(0).ChildCount > 0)
            instance.GetChild(0).GetChild(0).SetActive(transaction);
        instance.GetComponent<MsgBoxScript>()?.SetMessage(message ?? "");
    }

    /// <summary>Draw order of the box's canvas: above the screens, the tab bar and its password window.</summary>
    public const int SortOrder = 100;

    /// <summary>
    /// Builds a box template under <paramref name="parent"/>, inactive: a root canvas named "MsgBox"
    /// carrying its script and the button that closes it; its first child is the box's panel, whose
    /// first child is the sale decoration (inactive), then the message text and a hint.
    /// </summary>
    public static SceneObject BuildTemplate(SceneObject? parent = null) => BuildTemplate<MsgBoxScript>(parent);

    /// <summary>As <see cref="BuildTemplate(SceneObject?)"/>, carrying a game's own name for the box's script.</summary>
    public static SceneObject BuildTemplate<TScript>(SceneObject? parent = null) where TScript : MsgBoxScript, new()
    {
        var root = new SceneObject(TemplateName, parent);
        root.SetActive(false);
        root.Transform.Stretch();
        root.AddComponent<Canvas>().SortOrder = SortOrder;
        var script = root.AddComponent<TScript>();

        // The panel takes the clicks and hands them up to the root's button; around it the pointer
        // reaches the screen below.
        var panel = ShellUi.Card(root, "Frame", new Vector2(0, -40), new Vector2(640, 184), ShellArt.Notice);
        var button = root.AddComponent<Button>();
        button.TargetGraphic = panel;
        root.AddComponent<ButtonTarget>();

        var decoration = new SceneObject("TransactionDecoration", panel.SceneObject)
            .Place(Anchor.TopCentre, 0, -18, 200, 36);
        decoration.SetActive(false);
        var ribbon = decoration.AddComponent<Image>();
        ribbon.Sprite = ShellArt.TicketRibbon;
        ribbon.RaycastTarget = false;
        var tran = WidgetFactory.Label(decoration, "TranText", "", 16, TextAnchor.MiddleCenter, Theme.Shell.GoldBright);
        tran.FontStyle = FontStyle.Bold;
        tran.SceneObject.Transform.Stretch(34, 0, 8, 0);

        var message = ShellUi.Label(panel.SceneObject, "MessageText", "", new Vector2(0, -8), new Vector2(590, 124), 25);
        message.SceneObject.Transform.Stretch(24, 26, 24, 34);
        message.FontStyle = FontStyle.Bold;
        message.LineSpacing = 1.1f;
        var hint = ShellUi.Label(panel.SceneObject, "Hint", "Click to close", Vector2.Zero, new Vector2(300, 20), 14, TextAnchor.MiddleCenter, Theme.Shell.TextMuted);
        hint.SceneObject.Place(Anchor.BottomCentre, 0, -10, 300, 20);

        script.messageText = message.AsTextTarget();
        script.m_tranText = tran.AsTextTarget();
        return root;
    }
}
