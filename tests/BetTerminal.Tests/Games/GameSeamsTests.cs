using System.Reflection;
using BetTerminal.Connectivity;
using BetTerminal.Games;
using BetTerminal.Shell;
using BetTerminal.Shell.Menu;
using Engine;

namespace BetTerminal.Tests.Games;

public sealed class GameSeamsTests
{
    [Fact]
    public void Every_game_letter_has_one_seam_in_its_own_game_folder()
    {
        var seams = GameSeams.All.ToList();
        Assert.Equal("RKTNIWDMXAOECP4FGJ".Order(), seams.Select(s => s.Letter).Order());
        foreach (var seam in seams)
        {
            Assert.Same(seam, GameSeams.Of(seam.Letter));
            // A seam lives beside its game's screens, never in the shared folder.
            Assert.StartsWith("BetTerminal.Games.", seam.GetType().Namespace);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("Z")]
    [InlineData("\0C")]
    public void A_type_that_names_no_game_takes_part_in_no_step(string? type)
    {
        var seam = GameSeams.Of(type);
        Assert.Same(GameSeams.None, seam);
        Assert.Null(seam.SaleLines(null));
        Assert.False(seam.Sale.Sells);
        Assert.Null(seam.ResultSteps);
        Assert.Null(seam.PayoutSteps);
        Assert.Null(seam.HistorySteps);
        Assert.Null(seam.AutoPlaySteps);
        Assert.False(seam.ShowsSaleOutcome(true, 'F'));
        Assert.False(seam.Opening.AsksLevelsOnOpen);
        Assert.Equal(0, seam.Opening.LevelValuesRow);
    }

    [Fact]
    public void A_type_text_is_read_by_its_first_character()
    {
        Assert.Same(GameSeams.Of('C'), GameSeams.Of("C\0"));
        Assert.Same(GameSeams.Of('F'), GameSeams.Of("F "));
    }

    /// <summary>
    /// The table is the one list of games: every scene a game names is registered at start-up (by its
    /// builder, or the shell's placeholder until its screen is built), the mobile build's scenes are not,
    /// and every tab opens a registered scene of the game whose tab it is.
    /// </summary>
    [Fact]
    public void Every_scene_of_a_registered_game_is_built_or_held_and_every_tab_opens_its_game()
    {
        var host = new HeadlessHost();
        ShellScenes.Register(host.World.Scenes);
        GameScenes.Register(host.World.Scenes);

        var missing = new List<string>();
        foreach (var seam in GameSeams.All)
        {
            Assert.NotEmpty(seam.Scenes);
            foreach (var scene in seam.Scenes)
            {
                Assert.Same(seam, GameSeams.OfScene(scene.Name));
                if (scene.Registered != host.World.Scenes.IsRegistered(scene.Name)) missing.Add($"{seam.GetType().Name}: {scene.Name}");
            }
            foreach (var tab in seam.Tabs)
            {
                Assert.Same(tab, GameSeams.TabOf(tab.Code));
                foreach (string scene in tab.Looks.Select(l => l.Scene).Prepend(tab.Scene))
                {
                    Assert.Same(seam, GameSeams.OfScene(scene));
                    if (!host.World.Scenes.IsRegistered(scene)) missing.Add($"{seam.GetType().Name}: tab {tab.Code} opens {scene}");
                }
            }
        }
        Assert.True(missing.Count == 0, "Scenes registered against the table:\n" + string.Join("\n", missing));
        Assert.Equal(SceneNames.Games.Select(g => g.Scene), GameSeams.Scenes.Select(s => s.Name));
    }

    /// <summary>The codes of the tab bar's fixed table, each with the game it opens.</summary>
    [Theory]
    [InlineData("SJ1", 'O')]
    [InlineData("DJ1", 'E')]
    [InlineData("TJ1", 'P')]
    [InlineData("M", 'M')]
    [InlineData("0009", 'F')]
    [InlineData("9099", 'F')]
    [InlineData("P3", '4')]
    [InlineData("D1", 'G')]
    [InlineData("0000", 'F')]
    [InlineData("JQKA", 'J')]
    [InlineData("2D1", 'W')]
    public void Every_tab_code_resolves_to_a_seam(string code, char letter)
    {
        var tab = GameSeams.TabOf(code);
        Assert.NotNull(tab);
        Assert.Same(GameSeams.Of(letter), GameSeams.OfScene(tab.Scene));
    }

    /// <summary>
    /// Games sold here whose wiring is known to be short, with what the guard finds; a game mended is
    /// taken off, and the test fails while an entry no longer holds.
    /// </summary>
    private static readonly (char Letter, string Fault)[] KnownShort = [];

    [Fact]
    public void No_game_is_sold_half_wired()
    {
        var faults = GameSeams.All.SelectMany(s => HalfWired(s).Select(f => (s.Letter, f))).OrderBy(f => f.Letter).ToList();
        Assert.Equal(KnownShort, faults);
    }

    [Fact]
    public void The_guard_finds_a_game_sold_without_payouts_or_lines_and_a_step_written_but_not_wired()
    {
        Assert.Equal(["sold without lines of its own or by series", "sold with no payout scheme stored"], HalfWired(new SoldBare()));
        Assert.Equal(["sold with no payout scheme stored", "StorePayouts is written on the game but its part is not declared"], HalfWired(new PartNotDeclared()));
        Assert.Empty(HalfWired(new Wired()));
    }

    /// <summary>What a seam lacks to be sold, and the part steps it writes that its parts do not take.</summary>
    private static List<string> HalfWired(GameSeam seam)
    {
        var faults = new List<string>();
        if (seam.Sale.Sells)
        {
            if (seam.SaleLines(null) == null && !seam.Sale.SellsBySeries) faults.Add("sold without lines of its own or by series");
            if (seam.PayoutSteps is not { } payouts || !(Writes(seam, "StorePayouts") || payouts.HasSkill || payouts.HasCardCodes))
                faults.Add("sold with no payout scheme stored");
        }
        // A step written with the part's name but not taken by the part (its interface not declared, or a
        // signature that differs) would silently fall back to the part's default.
        var type = seam.GetType();
        foreach (var part in new[] { typeof(IResultSteps), typeof(IPayoutSteps), typeof(IHistorySteps), typeof(IAutoPlaySteps) })
        {
            bool declared = part.IsAssignableFrom(type);
            var map = declared ? type.GetInterfaceMap(part) : default;
            foreach (var step in part.GetMethods())
            {
                var written = type.GetMethods(BindingFlags.Public | BindingFlags.Instance)
                    .Where(m => m.Name == step.Name && m.DeclaringType != typeof(GameSeam)).ToList();
                if (written.Count == 0) continue;
                if (!declared) faults.Add($"{Step(step)} is written on the game but its part is not declared");
                else if (map.TargetMethods[Array.IndexOf(map.InterfaceMethods, step)].DeclaringType == part)
                    faults.Add($"{Step(step)} is written on the game but its part keeps its default");
            }
        }
        return faults;
    }

    private static bool Writes(GameSeam seam, string step) =>
        seam.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance).Any(m => m.Name == step && m.DeclaringType != typeof(GameSeam));

    private static string Step(MethodInfo m) => m.Name.StartsWith("get_", StringComparison.Ordinal) ? m.Name[4..] : m.Name;

    private abstract class TestSeam : GameSeam
    {
        public override char Letter => 'Z';
        public override IReadOnlyList<GameScene> Scenes => [];
        public override SalePolicy Sale => SalePolicy.Lines;
        public override OpeningPolicy Opening => new(LevelValuesRow: 0);
        public override void TicketEntry(Client.TicketLine t, ref SaleReplyReader reader) { }
        public override int PricedTotal(long total) => (int)total;
    }

    private sealed class SoldBare : TestSeam;

    private sealed class PartNotDeclared : TestSeam
    {
        public override Action<SaleWriter>? SaleLines(Engine.SceneObject? screen) => _ => { };
        public void StorePayouts(ref ZoltReply reply, float mrp, int lines) { }
    }

    private sealed class Wired : TestSeam, IPayoutSteps
    {
        public override Action<SaleWriter>? SaleLines(Engine.SceneObject? screen) => _ => { };
        public void StorePayouts(ref ZoltReply reply, float mrp, int lines) { }
    }
}
