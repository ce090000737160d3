using System.Numerics;
using BetTerminal.Art;
using Engine;
using static BetTerminal.Ui.UiKit;

namespace BetTerminal.Games.Roulette;

/// <summary>
/// The chip strip: the chips of the table's level in a row, the level's first chip chosen (or the one
/// chosen when the table was last open, when the level offers it). A level with more chips than the strip
/// shows at once (the first level's eight) slides under the two arrows; a chip shows only while it lies
/// wholly between them.
/// </summary>
public sealed class RouletteChipScript : Component
{
    public const float Pitch = 58, Size = 50, ArrowWidth = 22;

    /// <summary>Chips shown without sliding, minus one.</summary>
    public const int m_maxCoin = 6;

    public SceneObject? chipContainer;

    /// <summary>The row that slides, under <see cref="chipContainer"/>.</summary>
    public SceneObject? coinSlider;

    public Button? m_leftArrow, m_rightArrow;

    /// <summary>How far the row has slid, 0 (first chip at the left) to 1 (last chip at the right), in tenths.</summary>
    public float slideValue;

    public List<RouletteChip> Shown { get; } = new();

    /// <summary>Whether the level's chips are more than the strip shows at once.</summary>
    public bool Slides => Shown.Count - 1 > m_maxCoin;

    protected override void Start() => PlaySchemeUpdate(Globals.currentGameLevel);

    public void PlaySchemeUpdate(int level)
    {
        if (!SceneObject.Exists(chipContainer)) return;
        ResetChipPosition();
        var row = coinSlider!;
        var (first, last) = RouletteChip.Range(level);
        float x = ArrowWidth + Size / 2 + 4;
        for (int p = first; p <= last; p++)
        {
            int value = RouletteChip.Values[p];
            var o = Centered(row, RouletteChip.Chips.Names[p], x, Size / 2 + 4, Size, Size);
            var img = o.AddComponent<Image>();
            img.Sprite = ChipArt.Chip(value);
            o.Transform.LocalScale = new Vector3(0.85f, 0.85f, 1);
            Shown.Add(o.AddComponent<RouletteChip>());
            x += Pitch;
        }
        bool slides = Slides;
        if (m_leftArrow != null) m_leftArrow.SceneObject.SetActive(slides);
        if (m_rightArrow != null) m_rightArrow.SceneObject.SetActive(slides);
        ChipSlideActiveAndDeactive();
        if (Shown.Count == 0) return;
        var chosen = Shown.FirstOrDefault(c => c.Name == Globals.RouletteChipSelected) ?? Shown[0];
        RouletteChip.Select(chosen, RouletteChip.Chips.ValueOf(chosen.Name));
    }

    /// <summary>The strip emptied and its row back at the start.</summary>
    public void ResetChipPosition()
    {
        if (!SceneObject.Exists(coinSlider))
        {
            coinSlider = Node(chipContainer!, "CoinSlider", 0, 0, chipContainer!.Transform.SizeDelta.X, chipContainer.Transform.SizeDelta.Y);
        }
        for (int i = coinSlider.ChildCount - 1; i >= 0; i--) SceneObject.Destroy(coinSlider.GetChild(i));
        Shown.Clear();
        slideValue = 0;
        coinSlider.Transform.AnchoredPosition = coinSlider.Transform.AnchoredPosition with { X = 0 };
    }

    /// <summary>The row one step right (towards the first chips).</summary>
    public void SlideToRight()
    {
        if (!Slides || slideValue <= 0) return;
        slideValue = MathF.Max(0, MathF.Round(slideValue - 0.1f, 1));
        Place();
    }

    /// <summary>The row one step left (towards the last chips).</summary>
    public void SlideToLeft()
    {
        if (!Slides || slideValue >= 1) return;
        slideValue = MathF.Min(1, MathF.Round(slideValue + 0.1f, 1));
        Place();
    }

    /// <summary>
    /// The row's place for the slide value: a tenth of the chips that do not fit per step, so the last
    /// chip reaches the right arrow exactly at the end of the slide.
    /// </summary>
    private void Place()
    {
        if (!SceneObject.Exists(coinSlider)) return;
        float overflow = (Shown.Count - (m_maxCoin + 1)) * Pitch;
        coinSlider.Transform.AnchoredPosition = coinSlider.Transform.AnchoredPosition with { X = -overflow * slideValue };
        ChipSlideActiveAndDeactive();
    }

    /// <summary>A chip shows only while it lies wholly between the arrows; with no sliding every chip shows.</summary>
    public void ChipSlideActiveAndDeactive()
    {
        if (!SceneObject.Exists(coinSlider)) return;
        float left = ArrowWidth, right = ArrowWidth + (m_maxCoin + 1) * Pitch + 8;
        float shift = coinSlider.Transform.AnchoredPosition.X;
        foreach (var chip in Shown)
        {
            float cx = chip.Transform.AnchoredPosition.X + shift;
            chip.SceneObject.SetActive(!Slides || (cx - Size / 2 > left && cx + Size / 2 < right));
        }
    }
}
