using BetTerminal.Ui;
using Engine;
using static BetTerminal.Ui.UiKit;
using C = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Shell.Widgets;

/// <summary>
/// The one question asked before something that cannot be taken back (a ticket voided, stakes left on
/// a board): a text, a note under it, YES and NO. YES runs what was asked for; NO or Escape closes the
/// question and nothing happens. It stands over the screens and the shell's windows, below the message
/// box, on a canvas of its own in the active scene, built the first time it is asked.
/// </summary>
public sealed class QuestionBox : Component
{
    public const string CanvasName = "QuestionCanvas";
    public const string YesName = "QuestionYes", NoName = "QuestionNo";

    /// <summary>Draw order: above the screens, their panels and the tab bar's password window; below the message box.</summary>
    public const int SortOrder = 95;

    public SceneObject? Window;
    public Text? Question, Note, YesCaption;

    private Action? _onYes;

    /// <summary>The question on screen, if any.</summary>
    public static QuestionBox? Open => Find() is { Window: { ActiveSelf: true } } q ? q : null;

    /// <summary>Asks <paramref name="question"/>; <paramref name="onYes"/> runs on YES only.</summary>
    public static void Ask(string question, string note, string yes, Action onYes)
    {
        if (!World.HasCurrent) return;
        var box = Find() ?? Build();
        box._onYes = onYes;
        if (box.Question != null) box.Question.Content = question;
        if (box.Note != null) box.Note.Content = note;
        if (box.YesCaption != null) box.YesCaption.Content = yes;
        box.Window?.SetActive(true);
    }

    /// <summary>YES: the question closes, then what was asked for runs.</summary>
    public void Yes()
    {
        var onYes = _onYes;
        Close();
        onYes?.Invoke();
    }

    /// <summary>NO: nothing happens.</summary>
    public void Close()
    {
        _onYes = null;
        Window?.SetActive(false);
    }

    protected override void Step()
    {
        if (Window is { ActiveSelf: true } && Input.GetKeyDown(Key.Escape)) Close();
    }

    private static QuestionBox? Find() => World.HasCurrent ? SceneObject.FindByName(CanvasName)?.GetComponent<QuestionBox>() : null;

    private static QuestionBox Build()
    {
        var root = ScreenRoot.OnNewCanvas(CanvasName, SortOrder, "QuestionRoot", fullScreen: true);
        var box = root.SceneObject.Parent!.AddComponent<QuestionBox>();
        var holder = Fill(root.SceneObject, "Question");
        // The veil takes the clicks, so that nothing under the question is pressed while it is open.
        holder.AddComponent<Image>().Color = Theme.Shell.Veil;
        float x = (root.Width - 560) / 2, y = (root.Height - 210) / 2;
        var frame = Frame(holder, "Box", x, y, 560, 210, C.Panel, 16).SceneObject;
        frame.GetComponent<FramedPanel>()!.Frame = C.ButtonRed;
        box.Question = Label(frame, "Text", "", 0, 14, 560, 86, 22, C.Ivory, TextAnchor.MiddleCenter, FontStyle.Bold);
        box.Note = Label(frame, "Note", "", 0, 102, 560, 24, 14, C.Muted);
        var yes = Button(frame, YesName, "YES", 70, 144, 200, 46, C.ButtonRed, 16, box.Yes);
        box.YesCaption = yes.SceneObject.Find("Text")?.GetComponent<Text>();
        Button(frame, NoName, "NO", 290, 144, 200, 46, C.ButtonGrey, 16, box.Close);
        holder.SetActive(false);
        box.Window = holder;
        return box;
    }
}
