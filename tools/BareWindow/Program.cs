// The bare baseline: the terminal's window (1280x720, resizable, 30 fps), one TTF face, a little
// text drawn into a render texture each frame and the texture presented, nothing else.
//   --frames N [--screenshot PATH]   draw N frames (saving the last picture), then exit
//   --measure SECONDS                report idle CPU, allocation, memory and the frame cost
//   --cover SCREENS --glyphs N       each frame also draws that many whole screens of opaque colour
//                                    and N glyph-sized quads of the font: the least a screen that
//                                    covers that area and shows that many letters costs here
using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

int frames = -1;
double measure = 0;
string? shot = null;
int cover = 0, glyphs = 0;
for (int i = 0; i + 1 < args.Length; i += 2)
{
    if (args[i] == "--frames") frames = int.Parse(args[i + 1]);
    else if (args[i] == "--cover") cover = int.Parse(args[i + 1]);
    else if (args[i] == "--glyphs") glyphs = int.Parse(args[i + 1]);
    else if (args[i] == "--measure") measure = double.Parse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture);
    else if (args[i] == "--screenshot") shot = args[i + 1];
}

RL.SetTraceLogLevel(TraceLogLevel.Warning);
RL.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
RL.InitWindow(1280, 720, "bare");
RL.SetTargetFPS(30);
var picture = RL.LoadRenderTexture(1280, 720);
var font = RL.LoadFontEx("/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf", 24, null, 0);
double firstPicture = -1;
int drawn = 0;
var counters = Enumerable.Range(0, 30).Select(n => "frame " + n).ToArray();

void Frame()
{
    RL.BeginTextureMode(picture);
    RL.ClearBackground(new Color(10, 12, 16, 255));
    if (cover > 0)
    {
        // Opaque colour needs no blending: the cheapest way a whole screen can be drawn over.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        for (int i = 0; i < cover; i++) RL.DrawRectangle(0, 0, 1280, 720, new Color(20 + 10 * i, 30, 40, 255));
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }
    // One batch, one texture: letters as cheaply as raylib draws them.
    for (int i = 0; i < glyphs; i++)
        RL.DrawTextureRec(font.Texture, new Rectangle(0, 0, 12, 18), new Vector2(i * 13 % 1260, i * 19 % 700), Color.White);
    RL.DrawTextEx(font, "BET TERMINAL", new Vector2(540, 300), 24, 0, Color.White);
    RL.DrawTextEx(font, counters[drawn % 30], new Vector2(540, 340), 24, 0, Color.LightGray);
    RL.EndTextureMode();
    if (shot != null && drawn == frames - 1)
    {
        var image = RL.LoadImageFromTexture(picture.Texture);
        RL.ImageFlipVertical(ref image);
        RL.ExportImage(image, shot);
        RL.UnloadImage(image);
    }
    RL.BeginDrawing();
    RL.ClearBackground(Color.Black);
    RL.DrawTexturePro(picture.Texture, new Rectangle(0, 0, 1280, -720), new Rectangle(0, 0, RL.GetScreenWidth(), RL.GetScreenHeight()), Vector2.Zero, 0, Color.White);
    RL.EndDrawing();
    drawn++;
    if (firstPicture < 0) firstPicture = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
}

if (frames > 0)
{
    for (int i = 0; i < frames && !RL.WindowShouldClose(); i++) Frame();
    Console.WriteLine($"first_picture_ms={firstPicture:F0}");
}
else
{
    for (int i = 0; i < 60; i++) Frame();
    var proc = Process.GetCurrentProcess();
    var cpu0 = proc.TotalProcessorTime;
    var wall = Stopwatch.StartNew();
    long alloc0 = GC.GetAllocatedBytesForCurrentThread();
    int f0 = drawn;
    while (wall.Elapsed.TotalSeconds < measure) Frame();
    proc.Refresh();
    double cpu = (proc.TotalProcessorTime - cpu0).TotalSeconds / wall.Elapsed.TotalSeconds * 100;
    double alloc = (GC.GetAllocatedBytesForCurrentThread() - alloc0) / (double)(drawn - f0);
    long rss = proc.WorkingSet64;
    RL.SetTargetFPS(0);
    var times = new List<double>();
    for (int i = 0; i < 90; i++)
    {
        var t = Stopwatch.GetTimestamp();
        Frame();
        times.Add(Stopwatch.GetElapsedTime(t).TotalMilliseconds);
    }
    times.Sort();
    Console.WriteLine($"idle_cpu={cpu:F0} alloc_per_frame={alloc:F0} rss_mb={rss / 1048576.0:F0} peak_rss_mb={PeakResidentMb():F0} frame_ms={times[times.Count / 2]:F1} full_repaint_ms={times[times.Count / 2]:F1} still_frame_ms={times[times.Count / 2]:F1} changed_frame_ms={times[times.Count / 2]:F1}");
}
RL.UnloadFont(font);

// The most the process ever held resident (the kernel's high-water mark).
static double PeakResidentMb() =>
    File.ReadLines("/proc/self/status").Where(l => l.StartsWith("VmHWM:", StringComparison.Ordinal))
        .Select(l => double.Parse(l.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], System.Globalization.CultureInfo.InvariantCulture) / 1024).FirstOrDefault();

RL.UnloadRenderTexture(picture);
RL.CloseWindow();
