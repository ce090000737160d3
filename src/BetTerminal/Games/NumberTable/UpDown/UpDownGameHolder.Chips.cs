using System.Globalization;
using BetTerminal.Art;
using Engine;

namespace BetTerminal.Games.NumberTable.UpDown;

// The sliding chip panel: a button shows the chosen chip; pressing it slides the row of chips out from
// under it, and choosing a chip puts it on the button and slides the row away again.
public partial class UpDownGameHolder
{
    /// <summary>How long the chip panel takes to slide open or closed.</summary>
    public const float ChipSlideSeconds = 0.8f;

    /// <summary>The button that opens and closes the chip panel; its picture and label show the chosen chip.</summary>
    public Button? ChipPanelUpDown;
    public Image? ChipButtonImage;
    public Text? ChipButtonText;

    /// <summary>The row of chips that slides out (inside a window that clips it).</summary>
    public SceneObject? ChipPanelMOve;

    /// <summary>Where the open panel stands (its local x), and how far it slides to be out of sight.</summary>
    public float chipMove, chipSlide = 380;

    /// <summary>1 while the chip panel is open, else 0.</summary>
    public int ChipSelectcount;

    private Tween? _chipSlide;

    /// <summary>True once the open panel has slid all the way out.</summary>
    public bool ChipPanelOpen => ChipSelectcount == 1 && _chipSlide is not { IsActive: true };

    /// <summary>The panel starts closed, out of sight, the default chip chosen and shown on the button.</summary>
    private void SetUpChipPanel()
    {
        Globals.CURRENT_CHIP_VALUE = UpDownChip.DefaultChip;
        UpDownChipRow.Show(UpDownChip.DefaultChip);
        ChipSelectcount = 0;
        if (ChipPanelMOve != null)
        {
            chipMove = ChipPanelMOve.Transform.LocalPosition.X;
            ChipPanelMOve.Transform.LocalPosition = ChipPanelMOve.Transform.LocalPosition with { X = chipMove - chipSlide };
            ChipPanelMOve.SetActive(false);
        }
    }

    /// <summary>Opens the chip panel when it is closed, closes it when it is open.</summary>
    public void ChipPanelUp()
    {
        if (ChipPanelMOve is not { } panel) return;
        _chipSlide?.Kill();
        var t = panel.Transform;
        if (ChipSelectcount == 1)
        {
            ChipSelectcount = 0;
            _chipSlide = t.TweenLocalMoveX(chipMove - chipSlide, ChipSlideSeconds).SetEase(Ease.InQuad).OnComplete(() => panel.SetActive(false));
        }
        else
        {
            ChipSelectcount = 1;
            panel.SetActive(true);
            _chipSlide = t.TweenLocalMoveX(chipMove, ChipSlideSeconds);
        }
    }

    /// <summary>A chip chosen from the panel: it is the current chip, the button shows it, and the open panel slides away.</summary>
    public void OnclickSetdata(int value)
    {
        Globals.CURRENT_CHIP_VALUE = value;
        ShowChip(value);
        if (ChipSelectcount == 1) ChipPanelUp();
    }

    /// <summary>The chosen chip on the panel's button: its picture and its amount.</summary>
    public void ShowChip(int value)
    {
        if (ChipButtonImage != null) ChipButtonImage.Sprite = value > 0 ? ChipArt.Chip(value) : null;
        if (ChipButtonText != null) ChipButtonText.Content = value > 0 ? value.ToString(CultureInfo.InvariantCulture) : "";
    }
}
