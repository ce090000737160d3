using Engine;

namespace BetTerminal.Shell.Widgets;

/// <summary>A result panel with an open and a close button; the panel starts hidden.</summary>
public class GameResultManager : Component
{
    public Button? OpenResultPanelBtn, CloseResultPanelBtn;
    public SceneObject? ResultPanel;
    /// <summary>The list's parent; its child 0 is a header that stays.</summary>
    public Transform? Container;
    public Canvas? _canvas;

    protected override void Wake()
    {
        _canvas = GetComponent<Canvas>();
        if (SceneObject.Exists(ResultPanel)) ResultPanel.SetActive(false);
    }

    protected override void Start()
    {
        OpenResultPanelBtn?.OnClick.AddListener(OpenCanvas);
        CloseResultPanelBtn?.OnClick.AddListener(CloseCanvas);
    }

    /// <summary>Shows the result panel.</summary>
    public void OpenCanvas()
    {
        if (SceneObject.Exists(ResultPanel)) ResultPanel.SetActive(true);
    }

    public void CloseCanvas()
    {
        if (SceneObject.Exists(ResultPanel)) ResultPanel.SetActive(false);
    }

    public void ClosePopup()
    {
    }

    /// <summary>Removes every row of the list; the header stays.</summary>
    public void DeleteChilds()
    {
        if (Container == null) return;
        var list = Container.SceneObject;
        for (int i = list.ChildCount - 1; i >= 1; i--) SceneObject.Destroy(list.GetChild(i));
    }
}
