// Opens the terminal as the desktop program does, drives it to one screen against the loopback
// server, lets it settle and measures it there:
//   --screen login|tabbar|lobby|board|jackpot|single|singlejp|double|pick3|fourdigit|roulette|keno|threedice|doubledigit|joker|updown|derby|race|matka --measure SECONDS --game-port N --db-port N
// prints one line: idle CPU (% of one core, all threads), bytes allocated per idle frame on the
// frame thread, resident memory, the median frame with the limiter off (a still one and one that
// is drawn again in full). FRAMECOST_SMAPS=1 (or a path for a copy of the smaps) also lists where
// the resident memory lies, the font atlases and the textures.
using System.Diagnostics;
using System.Numerics;
using BetTerminal.Data;
using BetTerminal.Desktop;
using BetTerminal.Shell;
using BetTerminal.Shell.Login;
using BetTerminal.Shell.Menu;
using Engine;
using Engine.Raylib;
using RL = Raylib_cs.Raylib;

string screen = "login";
double seconds = 5;
int gamePort = 9751, dbPort = 9752;
for (int i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--screen": screen = args[i + 1]; break;
        case "--measure": seconds = double.Parse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture); break;
        case "--game-port": gamePort = int.Parse(args[i + 1]); break;
        case "--db-port": dbPort = int.Parse(args[i + 1]); break;
    }
}

var since = Stopwatch.StartNew();
// The start's phases are noted as they pass and printed after the first picture: writing them out
// on the way (the console's set-up, the process's start time read each time) would cost the start
// it measures some milliseconds the terminal does not spend.
// (A list of a class, not of a tuple: the JIT would compile a tuple list's code on the way.)
var phases = new List<StartPhase>();
void Phase(string name)
{
    if (screen == "start")
        phases.Add(new StartPhase(name, since.Elapsed.TotalMilliseconds, System.Runtime.JitInfo.GetCompiledMethodCount(), System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds));
}
Phase("main");
DeploymentSettings.Current = new DeploymentSettings { ProfileIndex = 2, Host = "127.0.0.1", GamePort = gamePort, DbPort = dbPort };
var world = World.Create(new DesktopPlatform());
var registered = StartupScenes.RegisterWhileTheWindowOpens(world.Scenes);
using var host = new RaylibHost(world);
host.Open();
Phase("open");
registered.GetAwaiter().GetResult();
Phase("registered");
// FRAMECOST_WHOLE=1: every shape drawn whole, what later opaque ones cover included (to hold the figures against).
if (Environment.GetEnvironmentVariable("FRAMECOST_WHOLE") == "1") host.Gate.SkipCovered = false;

world.Scenes.LoadScene(StartupScenes.FirstScene);

if (screen == "start")
{
    // Until a picture with the first scene on it is drawn (an empty one has no commands).
    for (int i = 0; i < 10 && !(host.PicturesDrawn > 0 && host.Gate.CommandCount > 0); i++)
    {
        host.Frame();
        Phase("frame " + (i + 1));
    }
    double firstPicture = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
    Console.WriteLine($"first_picture_ms={firstPicture:F0}" +
        $" jit_methods={System.Runtime.JitInfo.GetCompiledMethodCount()} jit_ms={System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds:F0}");
    // The process's own start (the runtime's, before this program's first line) is the first picture's less the stopwatch's.
    double started = firstPicture - since.Elapsed.TotalMilliseconds;
    foreach (var p in phases)
        Console.Error.WriteLine($"phase {p.Name} {p.Ms:F0} ms (process {started + p.Ms:F0}), JIT {p.Methods} methods {p.JitMs:F0} ms");
    return;
}

void Frames(int n) { for (int i = 0; i < n && !host.ShouldClose; i++) host.Frame(); }
void Until(Func<bool> done, int max, string what)
{
    for (int i = 0; i < max && !done(); i++) host.Frame();
    if (!done()) throw new InvalidOperationException("not reached: " + what);
}
SceneObject Find(string name) =>
    world.Scenes.ActiveScene.RootObjects.Select(r => r.Name == name ? r : r.FindDescendant(name, includeInactive: false)).FirstOrDefault(x => x != null)
    ?? throw new InvalidOperationException("no " + name);
void Click(SceneObject o)
{
    var w = host.Letterbox.ToWindow(o.Transform.ScreenRect.Center);
    RL.SetMousePosition((int)w.X, (int)w.Y);
    host.Frame();
    world.Input.MouseDown(0);
    host.Frame();
    world.Input.MouseUp(0);
    host.Frame();
}

Frames(10);
if (screen != "login")
{
    var login = LoginScript.instance ?? throw new InvalidOperationException("no login screen");
    login.USERNAME!.Text = "demo";
    login.USERPASSWORD!.Text = "demo";
    login.Login();
    Until(() => Globals.isLoggedIn, 300, "logged in");
    Until(() => SceneObject.FindByName("Agree") != null, 60, "the terms");
    login.Agreement();
    Until(() => world.Scenes.ActiveSceneName == SceneNames.SingleTargetJP, 120, "the tab bar");
    Frames(90); // the placeholder's message box goes
}
// The built wheel boards, each by its lobby entry and game code: the three-wheel board ("board"), the
// jackpot three-wheel one, the one-wheel one with and without its sphere, the two-wheel one, the
// roulette table, the scratch card and the Andar Bahar card table.
// The screens that open without a level screen: the tables at the player's kept level, the scratch card.
string[] withoutLevels = ["roulette", "keno", "scratch", "andarbahar", "derby", "race"];
var boards = new Dictionary<string, (string Menu, string Code)>
{
    ["board"] = ("VIDEVU DEZERU", "TT1"),
    ["jackpot"] = ("DODEZU DAVIRUZ", "TJ1"),
    ["single"] = ("DIZEDA VAVODI", "ST1"),
    ["singlejp"] = ("DIZEDA VAVODI JACKPOT", "SJ1"),
    ["double"] = ("RAREDU DUREVIZ", "DJ1"),
    ["roulette"] = ("ROULETTE", "RS1"),
    ["keno"] = ("KENO", "KS1"),
    ["scratch"] = ("SCRATCH CARD", "SC1"),
    ["andarbahar"] = ("ANDAR BAHAR", "AB1"),
    ["threedice"] = ("THREE DICE", "TD2"),
    // The horse race: its betting screen, and the race scene a dozen seconds into a race.
    ["derby"] = ("DERBY", "DS1"),
    ["race"] = ("DERBY", "DS1"),
    ["matka"] = ("MATKA", "M"),
};
if (screen == "lobby" || boards.ContainsKey(screen))
{
    MenuScript.boolSetupLeftPanel = true;
    world.Scenes.LoadScene(SceneNames.ProfileMainScene);
    Frames(4);
}
if (boards.TryGetValue(screen, out var game))
{
    var entries = Find(MenuScript.PanelListName).Children.Where(c => c.ActiveSelf).ToList();
    var entry = entries.FirstOrDefault(c => c.GetComponentInChildren<Text>()!.Content == game.Menu)
        ?? throw new InvalidOperationException($"no \"{game.Menu}\" in the lobby: " + string.Join(", ", entries.Select(c => c.GetComponentInChildren<Text>()!.Content)));
    MenuScript.instance!.MenuItemClick(entry);
    Frames(2);
    string lobby = world.Scenes.ActiveSceneName ?? "";
    Click(Find(game.Code));
    // A table opens at the level the server keeps for the player, without its level screen; the
    // scratch card has no level screen at all.
    bool levels = !withoutLevels.Contains(screen);
    Until(() => world.Scenes.ActiveSceneName != lobby && (!levels || SceneObject.FindByName("Level1") != null || SceneObject.FindByName("BetButtons") != null), 30, "the game");
    Frames(3);
    if (levels && SceneObject.FindByName("Level1") is { } level) Click(level);
    Frames(30);
}
if (screen == "pick3")
{
    // Pick 3 from its tab, with every grid cell holding a quantity: the idle picture of a full ticket.
    Click(SceneObject.FindByName("PICK 3") ?? throw new InvalidOperationException("no Pick 3 tab"));
    Until(() => world.Scenes.ActiveSceneName == SceneNames.PickThree && BetTerminal.Games.NumberTable.Pick3.FB_GameManager.obj_fb_gamemanager != null, 120, "Pick 3");
    Frames(10);
    foreach (var cell in BetTerminal.Games.NumberTable.Pick3.FB_GameManager.obj_fb_gamemanager!.GridCells) cell!.Text = "12";
    Frames(10);
}
if (screen == "fourdigit")
{
    // The 4-digit screen from its tab in all-series mode (every series, every page) with every grid
    // cell holding a quantity: the idle picture of the largest ticket it shows.
    Click(SceneObject.FindByName("4 DIGIT") ?? throw new InvalidOperationException("no 4 DIGIT tab"));
    Until(() => world.Scenes.ActiveSceneName == SceneNames.FourDigit && BetTerminal.Games.NumberTable.FourDigit.GameManager4D.objgameManager4D != null, 120, "4 DIGIT");
    Frames(10);
    var fourDigit = BetTerminal.Games.NumberTable.FourDigit.GameManager4D.objgameManager4D!;
    fourDigit.AllSeriesToggle!.IsOn = true;
    fourDigit.MultiToggle!.IsOn = true;
    fourDigit.PageDownToggles[10]!.IsOn = true;
    foreach (var cell in fourDigit.TableObjects) cell!.Text = "12";
    Frames(10);
}
// The number-table games of the double-digit, Joker and Up/Down screens, from their tabs (double digit
// with every cell holding a quantity, every Joker card staked through its typed field's round).
var numberTabs = new Dictionary<string, (string Tab, string Scene)>
{
    ["doubledigit"] = ("DOUBLE DIGIT", SceneNames.DoubleDigit),
    ["joker"] = ("12 CARD JOKER", SceneNames.Joker),
    ["updown"] = ("7UP 7DOWN", SceneNames.UpDown),
};
if (numberTabs.TryGetValue(screen, out var numberTab))
{
    Click(SceneObject.FindByName(numberTab.Tab) ?? throw new InvalidOperationException("no " + numberTab.Tab + " tab"));
    Until(() => world.Scenes.ActiveSceneName == numberTab.Scene, 120, numberTab.Tab);
    Frames(10);
    if (BetTerminal.Games.NumberTable.DoubleDigit.DDTable.instance is { } ddTable)
        foreach (var cell in ddTable.Table_IP) cell!.Text = "12";
    if (BetTerminal.Games.NumberTable.Joker.JOKER.instance is { } joker)
        for (int card = 0; card < joker.CardCells.Length; card++) joker.CommitCard(card, "12");
    Frames(10);
}
if (screen == "race")
{
    // A result handed to the betting screen as the result broadcast hands it: the race runs.
    Globals.valDerbySpin = 472;
    Globals.startDerbyAnimation = true;
    Globals.RestartBroadcastReseiver(true);
    Until(() => world.Scenes.ActiveSceneName == SceneNames.DerbyRace, 30, "the race");
    Frames(30 * 12);
}
if (screen == "matka" && BetTerminal.Games.Matka.Matka.MatkaMainScript.mainScript is { } matka)
{
    // The single pannas' board with every one of its numbers staked: the busiest idle picture.
    matka.ChooseChip(1);
    matka.ShowScheme(BetTerminal.Games.Matka.Matka.PlayScheme.SP);
    foreach (var s in BetTerminal.Games.Matka.Matka.BetButtonCounts.All) matka.BetAll(s.Scheme.ToString());
    matka.ShowScheme(BetTerminal.Games.Matka.Matka.PlayScheme.SP);
    Frames(10);
}
RL.SetMousePosition(2, 2);
Frames(60);
if (Environment.GetEnvironmentVariable("FRAMECOST_SHOT") is { Length: > 0 } shot)
{
    // FRAMECOST_SHOT=path: the settled picture drawn in full from nothing, saved (to hold two builds' pictures against).
    host.ForgetLayers();
    host.RedrawNextFrame();
    host.RequestScreenshot(shot);
    host.Frame();
    if (Environment.GetEnvironmentVariable("FRAMECOST_SHOT_PLAIN") is { Length: > 0 } plain)
    {
        // FRAMECOST_SHOT_PLAIN=path: the same picture with every shape shaded as raylib shades it and
        // glyph quads of the atlas's whole padding, the next frame (to hold the two shadings against).
        host.Renderer.ShapeShading = false;
        host.Renderer.GlyphQuadPadding = 4;
        host.ForgetLayers();
        host.RedrawNextFrame();
        host.RequestScreenshot(plain);
        host.Frame();
        host.Renderer.ShapeShading = true;
        host.Renderer.GlyphQuadPadding = 1;
    }
}
// What a full repaint of this scene covers, in screens of area: each shape's own area within the picture.
double covered = host.Gate.CoverageOf(host.Gate.CommandCount, RaylibHost.ReferenceWidth, RaylibHost.ReferenceHeight);
// And how many letters it draws (each a quad of its own to the GL): with its covered area, what a
// bare program is given to draw for the least a repaint of this scene could cost here.
var letters = new RecordingRenderer { Record = true };
host.Gate.Replay(letters);
int glyphs = letters.DrawnTexts.Sum(t => t.Count(c => !char.IsWhiteSpace(c)));

if (Environment.GetEnvironmentVariable("FRAMECOST_DRAWS") != null)
{
    // What one full redraw covers: the big commands, and the total per kind.
    var rec = host.RecordDrawing();
    int scissors = host.Renderer.ScissorChanges;
    host.RedrawNextFrame();
    host.Frame();
    Console.Error.WriteLine($"scissor set or lifted {host.Renderer.ScissorChanges - scissors} times in the redraw");
    foreach (var c in rec.Commands.Where(c => c.Bounds.Width * c.Bounds.Height > 40_000))
        Console.Error.WriteLine($"big {c.Kind} {c.Bounds} {c.Color} {c.Text}");
    for (int i = 0; i < 90; i++)
    {
        host.Frame();
        if (host.Gate.LastReason != RedrawReason.None)
            Console.Error.WriteLine($"redraw {host.Gate.LastReason} shared {host.Gate.SharedCommands} of {host.Gate.CommandCount}, resumable {host.Gate.ResumableAtOrBefore(host.Gate.SharedCommands)} coverage {host.Gate.CoverageOf(host.Gate.ResumableAtOrBefore(host.Gate.SharedCommands), 1280, 720):F2} layers {host.LayersCached} region {host.Gate.HasChangedRegion} {host.Gate.ChangedRegion}");
    }
    foreach (var g in rec.Commands.GroupBy(c => c.Kind))
        Console.Error.WriteLine($"kind {g.Key} n={g.Count()} bounds={g.Sum(c => c.Bounds.Width * c.Bounds.Height) / (1280 * 720):F2} screens");
    var gate = host.Gate;
    var each = Enumerable.Range(0, gate.CommandCount).Select(i => (Index: i, Kind: gate.KindOf(i), Screens: gate.CoverageOf(i, i + 1, 1280, 720))).ToList();
    foreach (var g in each.GroupBy(e => e.Kind).OrderByDescending(g => g.Sum(e => e.Screens)))
        Console.Error.WriteLine($"covers {g.Key} n={g.Count()} {g.Sum(e => e.Screens):F2} screens");
    foreach (var e in each.Where(e => e.Screens > 0.02f))
        Console.Error.WriteLine($"covers #{e.Index} {e.Kind} {e.Screens:F3} screens");
    Console.Error.WriteLine($"covered {covered:F2} screens (each shape's own area within the picture)");
}
using var sampler = Environment.GetEnvironmentVariable("FRAMECOST_ALLOCS") != null ? new AllocationSampler() : null;
if (sampler != null)
{
    sampler.On = true;
    world.Time.TargetFrameRate = 0;
    for (int i = 0; i < 3000; i++) host.Frame();
    world.Time.TargetFrameRate = 30;
}
var proc = Process.GetCurrentProcess();
var cpu0 = proc.TotalProcessorTime;
var wall = Stopwatch.StartNew();
long alloc0 = GC.GetAllocatedBytesForCurrentThread();
int f0 = host.FramesDrawn, presented0 = host.PicturesPresented;
int allocatingFrames = 0;
long largest = 0;
while (wall.Elapsed.TotalSeconds < seconds && !host.ShouldClose)
{
    long a = GC.GetAllocatedBytesForCurrentThread();
    host.Frame();
    a = GC.GetAllocatedBytesForCurrentThread() - a;
    if (a > 0) allocatingFrames++;
    largest = Math.Max(largest, a);
}
proc.Refresh();
int presentedIdle = host.PicturesPresented - presented0;
double cpu = (proc.TotalProcessorTime - cpu0).TotalSeconds / wall.Elapsed.TotalSeconds * 100;
double alloc = (GC.GetAllocatedBytesForCurrentThread() - alloc0) / (double)Math.Max(1, host.FramesDrawn - f0);
long rss = proc.WorkingSet64;
var gcInfo = GC.GetGCMemoryInfo();
double managedMb = gcInfo.HeapSizeBytes / 1048576.0, committedMb = gcInfo.TotalCommittedBytes / 1048576.0;
if (sampler != null)
{
    sampler.On = false;
    lock (sampler.Types)
        foreach (var (type, n) in sampler.Types.OrderByDescending(kv => kv.Value).Take(15)) Console.Error.WriteLine($"alloc sample {n,4} {type}");
}

double Median(bool redraw, bool fromNothing = false)
{
    world.Time.TargetFrameRate = 0;
    var times = new List<double>();
    for (int i = 0; i < 90; i++)
    {
        if (fromNothing) host.ForgetLayers();
        if (redraw) host.RedrawNextFrame();
        var t = Stopwatch.GetTimestamp();
        host.Frame();
        times.Add(Stopwatch.GetElapsedTime(t).TotalMilliseconds);
    }
    times.Sort();
    world.Time.TargetFrameRate = 30;
    return times[times.Count / 2];
}
// Frames the screen itself changes (a caret, a clock, an animation), with the limiter off.
double Changed()
{
    world.Time.TargetFrameRate = 0;
    var times = new List<double>();
    var sw = Stopwatch.StartNew();
    while (sw.Elapsed.TotalSeconds < 2.5)
    {
        int drawn = host.PicturesDrawn;
        var t = Stopwatch.GetTimestamp();
        host.Frame();
        if (host.PicturesDrawn != drawn) times.Add(Stopwatch.GetElapsedTime(t).TotalMilliseconds);
    }
    world.Time.TargetFrameRate = 30;
    times.Sort();
    return times.Count == 0 ? 0 : times[times.Count / 2];
}
if (Environment.GetEnvironmentVariable("FRAMECOST_SMAPS") != null)
{
    ResidentBreakdown.Print(Environment.GetEnvironmentVariable("FRAMECOST_SMAPS")!);
    foreach (var a in host.Fonts.Atlases)
        Console.Error.WriteLine($"atlas {a.Style} {a.Size}px {a.Glyphs} glyphs {a.Width}x{a.Height} {a.Format} used height {a.Used}");
    Console.Error.WriteLine($"textures {host.Renderer.UploadedTextureCount}, {host.Renderer.UploadedTextureBytes / 1048576.0:F1} MB; layer cached {host.LayersCached} times, kept now {host.HasLayer}; heap trimmed {host.TrimsDone} times");
}
if (Environment.GetEnvironmentVariable("FRAMECOST_REPAINTS") is { Length: > 0 } repaintsText && int.TryParse(repaintsText, out int repaints))
{
    // FRAMECOST_REPAINTS=N: N frames drawn from nothing one after another (to profile), with the
    // process's CPU time for each beside the wall time: the CPU time moves less with the machine's load.
    world.Time.TargetFrameRate = 0;
    var wallRepaints = Stopwatch.StartNew();
    var cpuRepaints = Process.GetCurrentProcess().TotalProcessorTime;
    int scissorsBefore = host.Renderer.ScissorChanges;
    for (int i = 0; i < repaints; i++)
    {
        host.ForgetLayers();
        host.RedrawNextFrame();
        host.Frame();
    }
    var cpuAfter = Process.GetCurrentProcess().TotalProcessorTime;
    Console.WriteLine($"repaint_wall_ms={wallRepaints.Elapsed.TotalMilliseconds / repaints:F2} repaint_cpu_ms={(cpuAfter - cpuRepaints).TotalMilliseconds / repaints:F2} repaint_scissors={(host.Renderer.ScissorChanges - scissorsBefore) / (double)repaints:F1}");
    world.Time.TargetFrameRate = 30;
}
double still = Median(false), changed = Median(true), full = Median(true, fromNothing: true), natural = Changed();
Console.WriteLine($"covered_screens={covered:F2} glyphs={glyphs} presented_idle={presentedIdle} idle_cpu={cpu:F0} alloc_per_frame={alloc:F0} allocating_frames={allocatingFrames} largest_alloc={largest} rss_mb={rss / 1048576.0:F0} peak_rss_mb={PeakResidentMb():F0} managed_mb={managedMb:F1} committed_mb={committedMb:F1} frame_ms={changed:F1} full_repaint_ms={full:F1} still_frame_ms={still:F1} changed_frame_ms={natural:F1}");

// The most the process ever held resident (the kernel's high-water mark): opening the screen included.
static double PeakResidentMb() =>
    File.ReadLines("/proc/self/status").Where(l => l.StartsWith("VmHWM:", StringComparison.Ordinal))
        .Select(l => double.Parse(l.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], System.Globalization.CultureInfo.InvariantCulture) / 1024).FirstOrDefault();

internal sealed record StartPhase(string Name, double Ms, long Methods, double JitMs);
