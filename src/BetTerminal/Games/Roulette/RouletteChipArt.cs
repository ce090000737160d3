using BetTerminal.Art;
using Engine;
using static BetTerminal.Ui.UiKit;
using C = BetTerminal.Ui.Theme.Roulette;

namespace BetTerminal.Games.Roulette;

/// <summary>
/// The chip that shows a spot's stake: a chip in the colour of the stake's template with its short amount
/// ("2.50K"), its win glow ("Win") and the delete mode's mark ("Overlay"). It lies over the spot's centre
/// and takes no clicks, so the spot under it still does.
/// </summary>
internal static class RouletteChipArt
{
    public const string ChipName = "Chip";
    public const float TableSize = 30, RacetrackSize = 22;

    private static readonly Sprite?[] Blanks = new Sprite?[10];

    private static Sprite BlankFor(int template)
    {
        lock (Blanks) return Blanks[template] ??= ChipArt.Blank(C.Chips[template]);
    }

    public static SceneObject Make(SceneObject spot, bool racetrack)
    {
        float size = racetrack ? RacetrackSize : TableSize;
        var size2 = spot.Transform.SizeDelta;
        var chip = Centered(spot, ChipName, size2.X / 2, size2.Y / 2, size, size);
        var glow = Centered(chip, "Win", size / 2, size / 2, size + 10, size + 10).AddComponent<Disc>();
        glow.Color = C.WinGlow;
        glow.RaycastTarget = false;
        glow.SceneObject.SetActive(false);
        var img = Fill(chip, "ChipImage").AddComponent<Image>();
        img.RaycastTarget = false;
        var text = FillLabel(chip, "Amount", "", racetrack ? 9 : 11, C.ChipText, FontStyle.Bold);
        text.RaycastTarget = false;
        var overlay = Fill(chip, "Overlay").AddComponent<Disc>();
        overlay.Color = C.DeleteOverlay;
        overlay.RaycastTarget = false;
        overlay.SceneObject.SetActive(false);
        return chip;
    }

    public static void Show(SceneObject chip, int stake, int template, bool deleteMode)
    {
        if (chip.Find("ChipImage")?.GetComponent<Image>() is { } img && template >= 0) img.Sprite = BlankFor(template);
        if (chip.Find("Amount")?.GetComponent<Text>() is { } t) t.Content = Globals.GetCoinAmount(stake);
        chip.Find("Overlay")?.SetActive(deleteMode);
    }

    public static void MarkWon(SceneObject chip) => chip.Find("Win")?.SetActive(true);

    public static void ShowOverlay(SceneObject chip, bool on) => chip.Find("Overlay")?.SetActive(on);
}
