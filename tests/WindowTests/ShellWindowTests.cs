/*
 * Walks the terminal's shell through one scripted visit: login, terms, tab bar, the Matka game,
 * the password window and the lobby. The constructor opens a LoopbackSession as the server side,
 * and the walk itself runs in one delegate passed to the fixture's Run. The nested XUser sends X
 * events and steps a frame after each, then the test steps more frames until the shell's state
 * shows the step is done. Checks read that state, the texts recorded as drawn and pixel counts in
 * screenshots. Each step starts on the screen the one before it left, so their order matters.
 */
using System.Runtime.InteropServices;
using BetTerminal.Data;
using BetTerminal.Shell;
using BetTerminal.Shell.Menu;
using Engine;
using Engine.Raylib;

namespace WindowTests;

/// <summary>
/// The terminal's shell in the real window against the loopback operator server: a user types the
/// login with the keyboard and clicks through the terms, as on a terminal; the pictures are kept
/// under artifacts/window.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class ShellWindowTests : IDisposable
{
    private readonly WindowFixture _window;
    private readonly LoopbackSession _session;

    public ShellWindowTests(WindowFixture window)
    {
        _window = window;
        _session = new LoopbackSession(window, () => _window.Host.RecordDrawing());
    }

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// Relies on RecordDrawing having run through the callback given to the session in the
    /// constructor.
    /// </summary>
    private RecordingRenderer Drawn => _window.Host.Recording!;

    private void Frames(int n) => _window.Frames(n);

    /// <summary>
    /// Tests the condition before each frame and once more after the last, so a change made by the
    /// final frame still counts. With max 60 at most 60 frames run; with max 0 the condition is
    /// tested once and no frame runs. A timeout returns false instead of throwing, which leaves the
    /// message to the caller's assertion.
    /// </summary>
    private bool FramesUntil(Func<bool> condition, int max)
    {
        for (int i = 0; i < max; i++)
        {
            if (condition()) return true;
            _window.Host.Frame();
        }
        return condition();
    }

    /// <summary>
    /// Loads the picture back from where the fixture stored it, so the pixel counts are made on the
    /// same image that is kept.
    /// </summary>
    private Picture Screenshot(string name) => Picture.Load(_window.Screenshot(name));

    /// <summary>The centre of a named widget on the screen, from where it was laid out in the picture.</summary>
    private XDisplay.Point ScreenPoint(string name) =>
        new XdotoolUser(_window).ScreenPoint(SceneObject.FindByName(name) ?? throw new InvalidOperationException($"no object named {name}"));

    [WindowFact]
    public void A_user_logs_in_with_keys_and_clicks_and_the_tab_bar_shows_the_terminal_and_the_games()
    {
        // Every call on this user also steps a host frame, so it is used only inside the Run
        // delegate below.
        using var user = new XUser(() => _window.Host.Frame());
        _window.Run(() =>
        {
            _window.World.Scenes.LoadScene(ShellScenes.FirstScene);
            Frames(4);
            var login = Screenshot("shell-login");
            Assert.True(Drawn.WasDrawn("BET TERMINAL"), "the login screen's title was drawn");
            // The area holds 440 x 460 = 202,400 pixels, so about a tenth of them must differ from
            // the dark background colour.
            Assert.True(login.CountDiffering(new RectF(420, 120, 440, 460), Palette(0.02f, 0.04f, 0.05f)) > 20_000, "the login card is not blank");

            // The user name field has the focus; Tab moves on to the password.
            user.MoveTo(ScreenPoint("LoginPanel"));
            Frames(2);
            user.Type("demo");
            Frames(2);
            user.Key("Tab");
            Frames(2);
            user.Type("demo");
            Frames(2);
            user.Key("Return");
            Assert.True(FramesUntil(() => Globals.isLoggedIn, 60), "the login did not complete");
            // The wait also guards the click below: ScreenPoint throws when no object has the
            // name.
            Assert.True(FramesUntil(() => SceneObject.FindByName("Agree") != null, 10), "no terms window");
            Frames(2);
            Screenshot("shell-terms");
            Assert.True(Drawn.WasDrawn("TERMS OF PLAY"), "the terms window was drawn");

            user.Click(ScreenPoint("Agree"));
            // Both the tab number and the loaded scene are awaited, as either alone would not show
            // that the tab's game is open.
            Assert.True(FramesUntil(() => GameSwtichOnTab.ActiveGameTab == 1 && _window.World.Scenes.ActiveSceneName == SceneNames.SingleTargetJP, 60),
                "the first tab did not open");
            // The placeholder's message box goes after two seconds.
            Frames(70);
            var bar = Screenshot("shell-tab-bar");
            Assert.True(Drawn.WasDrawn("1001"), "the terminal number was drawn");
            // A long caption wraps onto two lines of the tab: each word is drawn.
            foreach (var tab in GameSwtichOnTab._gameSwtichOnTab!.Listtab)
                Assert.All(tab.Name.Split(' '), word => Assert.True(Drawn.WasDrawn(word), $"the tab {tab.Name} was drawn"));
            Assert.True(Drawn.WasDrawn("10000.00"), "the balance was drawn");
            // The strip is 1280 x 96 = 122,880 pixels, of which roughly a sixth must differ from
            // the background.
            Assert.True(bar.CountDiffering(new RectF(0, 0, 1280, 96), Palette(0.02f, 0.03f, 0.05f)) > 20_000, "the header and tabs are not blank");

            // A click on another tab opens its game.
            user.Click(ScreenPoint("MATKA"));
            Assert.True(FramesUntil(() => _window.World.Scenes.ActiveSceneName == SceneNames.Matka, 30), "the Matka tab did not open");
            Frames(3);
            Screenshot("shell-matka");
            Assert.True(Drawn.WasDrawn("choose your stake level"), "the Matka level screen was drawn");
            Frames(10);
            user.Click(ScreenPoint("ResetButton"));
            Frames(3);
            Screenshot("shell-password");
            Assert.True(Drawn.WasDrawn("CHANGE PASSWORD"), "the password window was drawn");
            user.Click(ScreenPoint("CancelButton"));
            Frames(2);
            user.Click(ScreenPoint("LobbyButton"));
            Assert.True(FramesUntil(() => _window.World.Scenes.ActiveSceneName == SceneNames.ProfileMainScene, 30), "the lobby did not open");
            Frames(3);
            user.Click(ScreenPoint(LobbySceneBuilder.MenuEntryName + "(Clone)"));
            Assert.True(FramesUntil(() => SceneObject.FindByName("GamesMain") != null, 10), "the first menu's games did not show");
            Frames(2);
            Screenshot("shell-lobby");
            Assert.True(Drawn.WasDrawn("GAME MENUS"), "the lobby's menu list was drawn");
            Assert.True(Drawn.WasDrawn("DIDIZI VAVUZOV"), "the menu's game button was drawn");
        });
    }

    private static Color Palette(float r, float g, float b) => new(r, g, b);

    /// <summary>Keyboard and mouse events sent to the display through its test extension, as a user's would arrive.</summary>
    private sealed class XUser : IDisposable
    {
        private readonly IntPtr _display;
        private readonly Action _frame;

        public XUser(Action frame)
        {
            _frame = frame;
            // A null name makes Xlib take the display from the DISPLAY environment variable. The
            // connection belongs to this object and is closed in Dispose.
            _display = XOpenDisplay(null);
            // Xlib reports failure by a null pointer, and passing that on to the later native
            // calls would crash the process instead of failing the test.
            if (_display == IntPtr.Zero) throw new InvalidOperationException("the display cannot be opened for input");
        }

        public void MoveTo(XDisplay.Point p)
        {
            // Screen -1 stands for the screen the pointer is on, and the coordinates count from
            // that screen's corner, not the window's. A delay of zero sends the event at once.
            XTestFakeMotionEvent(_display, -1, p.X, p.Y, UIntPtr.Zero);
            // Xlib buffers requests; unflushed, the event could still be in this process when the
            // next frame looks for input.
            XFlush(_display);
            Pause();
        }

        public void Click(XDisplay.Point p)
        {
            // A button event carries no position, so the pointer has to be in place first. Move,
            // press and release each get their own frame, three in all, so the button is seen down
            // in one frame and up in a later one.
            MoveTo(p);
            XTestFakeButtonEvent(_display, 1, 1, UIntPtr.Zero);
            XFlush(_display);
            Pause();
            XTestFakeButtonEvent(_display, 1, 0, UIntPtr.Zero);
            XFlush(_display);
            Pause();
        }

        public void Key(string keysym)
        {
            // The name is turned into a keysym and that into the keycode of the current keyboard
            // layout. An unknown name or a symbol without a key ends as code 0, which is refused
            // below.
            uint code = XKeysymToKeycode(_display, XStringToKeysym(keysym));
            if (code == 0) throw new InvalidOperationException($"no key for {keysym}");
            XTestFakeKeyEvent(_display, code, 1, UIntPtr.Zero);
            XFlush(_display);
            Pause();
            XTestFakeKeyEvent(_display, code, 0, UIntPtr.Zero);
            XFlush(_display);
            Pause();
        }

        /// <summary>
        /// Each character serves as its own keysym name, which holds for letters and digits but not
        /// for a space. Shift is not pressed, so the text must be typeable without it. "demo" takes
        /// four keys and eight frames.
        /// </summary>
        public void Type(string text)
        {
            foreach (char c in text) Key(c.ToString());
        }

        // Each event reaches the window and is read in a frame of its own.
        private void Pause()
        {
            // The event travels through the X server, outside this process, so a frame run
            // immediately could poll before it arrives.
            Thread.Sleep(15);
            _frame();
        }

        public void Dispose() => XCloseDisplay(_display);

        /// <summary>
        /// Keysyms and delays are C unsigned longs, pointer-sized on 64-bit Linux, hence UIntPtr; a
        /// keycode is a single byte.
        /// </summary>
        [DllImport("libX11.so.6")] private static extern IntPtr XOpenDisplay(string? name);
        [DllImport("libX11.so.6")] private static extern int XCloseDisplay(IntPtr display);
        [DllImport("libX11.so.6")] private static extern int XFlush(IntPtr display);
        [DllImport("libX11.so.6")] private static extern UIntPtr XStringToKeysym(string name);
        [DllImport("libX11.so.6")] private static extern byte XKeysymToKeycode(IntPtr display, UIntPtr keysym);
        /// <summary>
        /// The XTest calls live in their own library. The int isPress is a C Bool: 1 presses, 0
        /// releases.
        /// </summary>
        [DllImport("libXtst.so.6")] private static extern int XTestFakeKeyEvent(IntPtr display, uint keycode, int isPress, UIntPtr delay);
        [DllImport("libXtst.so.6")] private static extern int XTestFakeButtonEvent(IntPtr display, uint button, int isPress, UIntPtr delay);
        [DllImport("libXtst.so.6")] private static extern int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, UIntPtr delay);
    }
}
