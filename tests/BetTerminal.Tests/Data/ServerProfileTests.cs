/*
 * Checks which server profile the terminal uses and what outlives a scene load. RegisterFirstScene
 * builds a Login scene whose FileReader, on waking, publishes the profile index, host, ports and
 * report link in Globals and creates the connectivity object from a template. Tests therefore set
 * the profile or deployment settings first, load the scene, and then read Globals. The last tests
 * cover the frame rate keeper and the device identifier.
 */
using Engine;

namespace BetTerminal.Tests.Data;

public class ServerProfileTests : SessionTest
{
    /// <summary>
    /// Pins each table entry by position, because a profile is chosen by its index; reordering the
    /// table would send terminals to another host.
    /// </summary>
    [Theory]
    [InlineData(0, ServerProfiles.Loopback, 9751, 9752, 16, 18, 'E')]
    [InlineData(1, ServerProfiles.ProductionHost, 9736, 9737, 4, 1, 'A')]
    [InlineData(2, ServerProfiles.Loopback, 9751, 9752, 16, 18, 'A')]
    [InlineData(3, ServerProfiles.SecondProductionAddress, 9736, 9737, 4, 27, 'A')]
    public void The_built_in_profiles(int index, string host, int gamePort, int dbPort, short major, short minor, char loginType)
    {
        var p = Globals.socketList[index];
        Assert.Equal(host, p.ip);
        Assert.Equal(gamePort, p.server_port);
        Assert.Equal(dbPort, p.zolt_port);
        Assert.Equal(ServerProfiles.SupportPage, p.reportLink);
        Assert.Equal(major, p.m_majorVersion);
        Assert.Equal(minor, p.m_minVersion);
        Assert.Equal(loginType, p.LogIn_Type);
        Assert.Equal(4, Globals.socketList.Length);
    }

    /// <summary>
    /// The test framework creates a new instance of the class for each test, so the count starts at
    /// zero.
    /// </summary>
    private int _wakes;

    /// <summary>A first scene: a template holder (inactive) with the connectivity template, and the reader.</summary>
    private void RegisterFirstScene(int? profile = null)
    {
        Host.World.Scenes.Register("Login", _ =>
        {
            var templates = new SceneObject("Templates");
            // The holder is switched off before the template is added, so the template itself does
            // not wake; the counter rises only when an active copy wakes.
            templates.SetActive(false);
            var connectivity = new SceneObject("CanvasServer", templates);
            connectivity.AddComponent<WakeCounter>().OnWake = () => _wakes++;
            var label = new SceneObject("TextIP");
            label.AddComponent<ColourLabel>();
            var reader = new SceneObject("FileReader").AddComponent<FileReader>();
            // The reader's fields are assigned after the component is added, so these tests depend
            // on it waking only after the scene builder has finished.
            reader.objConnectivity = connectivity;
            // Without a profile the reader keeps its own default, which the tests see as index 2.
            if (profile is { } id) reader.m_id = id;
        });
        Host.World.Scenes.Register("Other", _ => { });
    }

    /// <summary>
    /// Looks at root objects only and skips destroyed ones, so a copy placed under a parent would
    /// not be counted.
    /// </summary>
    private static int ConnectivityCopies() =>
        World.Current.Scenes.AllRoots().Count(o => o.Name == FileReader.ConnectivityCopyName && !o.IsDestroyed);

    [Fact]
    public void The_connectivity_object_is_created_once_and_outlives_scene_loads()
    {
        RegisterFirstScene();
        Host.LoadScene("Login");
        Assert.Equal(1, ConnectivityCopies());
        Assert.Same(FileReader.m_fileReader, Host.World.FindFirst<FileReader>());
        Assert.Equal(1, _wakes);

        Host.LoadScene("Other");
        Assert.Equal(1, ConnectivityCopies());
        // Overwritten on purpose, so that the 2 found after the next load must have been written
        // by the new reader.
        Globals.m_gameIndex = 0;

        // This load brings a second template and reader; the copy that survived from the first
        // load must keep another one from being made.
        Host.LoadScene("Login");
        Assert.Equal(1, ConnectivityCopies());
        Assert.Equal(1, _wakes);
        Assert.Equal(2, Globals.m_gameIndex); // taken again on every wake
        Assert.True(Globals.fileread);
    }

    [Fact]
    public void This_build_talks_to_the_loopback_profile()
    {
        RegisterFirstScene();
        Host.LoadScene("Login");

        Assert.Equal(2, Globals.m_gameIndex);
        Assert.Equal(ServerProfiles.Loopback, Globals.IP);
        Assert.Equal(9751, Globals.ServerPort);
        Assert.Equal(9752, Globals.ZOLTPort);
        Assert.Equal(ServerProfiles.SupportPage, Globals.ReportLink);
        Assert.False(Globals.isMobile);
        Assert.Equal('A', Globals.CurrentProfile!.LogIn_Type);
    }

    [Fact]
    public void A_scene_with_profile_3_reaches_the_second_production_server()
    {
        RegisterFirstScene(profile: 3);
        Host.LoadScene("Login");

        Assert.Equal(ServerProfiles.SecondProductionAddress, Globals.IP);
        Assert.Equal(9736, Globals.ServerPort);
        Assert.Equal(9737, Globals.ZOLTPort);
        Assert.Equal(27, Globals.CurrentProfile!.m_minVersion);
    }

    /// <summary>
    /// The label starts out white, so green proves that the reader found it and coloured it for the
    /// host of profile 1.
    /// </summary>
    [Fact]
    public void The_production_host_turns_the_host_label_green()
    {
        RegisterFirstScene(profile: 1);
        Host.LoadScene("Login");
        Assert.Equal(new Color(0, 1, 0, 1), SceneObject.FindByName("TextIP")!.GetComponent<ColourLabel>()!.color);
    }

    /// <summary>
    /// The table has indexes 0 to 3. With 7 the index is still published, but there is no current
    /// profile, the host is empty and the ports are 0, and the connectivity object is created all
    /// the same.
    /// </summary>
    [Fact]
    public void A_profile_index_outside_the_table_leaves_host_and_ports_unset()
    {
        RegisterFirstScene(profile: 7);
        Host.LoadScene("Login");

        Assert.Equal(7, Globals.m_gameIndex);
        Assert.Null(Globals.CurrentProfile);
        Assert.Equal("", Globals.IP);
        Assert.Equal(0, Globals.ServerPort);
        Assert.Equal(1, ConnectivityCopies());
    }

    [Fact]
    public void Deployment_settings_choose_the_profile_and_replace_its_host_and_ports()
    {
        // Must be in place before the scene loads, because the reader applies the settings when it
        // wakes. The profile index here wins over the reader's default of 2.
        DeploymentSettings.Current = new DeploymentSettings
        {
            ProfileIndex = 0,
            Host = "10.1.2.3",
            GamePort = 19751,
            DbPort = 19752,
            ReportLink = "https://reports.example/x?t=",
        };
        RegisterFirstScene();
        Host.LoadScene("Login");

        Assert.Equal(0, Globals.m_gameIndex);
        Assert.Equal("10.1.2.3", Globals.IP);
        Assert.Equal(19751, Globals.ServerPort);
        Assert.Equal(19752, Globals.ZOLTPort);
        Assert.Equal("https://reports.example/x?t=", Globals.ReportLink);
        // Values the settings don't carry still come from the chosen entry, here the login type of
        // profile 0.
        Assert.Equal('E', Globals.CurrentProfile!.LogIn_Type);
        Assert.Equal(ServerProfiles.Loopback, Globals.socketList[0].ip); // the table keeps its values
    }

    [Fact]
    public void The_frame_rate_keeper_survives_loads_sets_the_pause_factor_and_shows_the_rate_only_behind_the_debug_flag()
    {
        Host.World.Scenes.Register("A", _ => new SceneObject("Keeper").AddComponent<DontDestroyScript>());
        Host.World.Scenes.Register("B", _ => { });
        Host.LoadScene("A");
        // The pause factor is read after one step, once the keeper has had a frame to run in.
        Host.Step();
        Assert.Equal(0.7f, Globals.WaitMultipler);
        Host.LoadScene("B");
        Assert.NotNull(SceneObject.FindByName("Keeper"));
        Host.Renderer.Record = true;
        Host.Step();
        // A drawn text that parses as a number is taken for the frame rate, so the scene must draw
        // no other numbers. Recording starts only just before this step.
        Assert.DoesNotContain(Host.Renderer.DrawnTexts, t => float.TryParse(t, System.Globalization.CultureInfo.InvariantCulture, out _));

        BetTerminal.Ui.DebugFlags.ShowFrameRate = true;
        // The flag is static, so it is switched back even when the assertion fails; otherwise
        // later tests would draw the rate too.
        try
        {
            Host.Step();
            Assert.Contains(Host.Renderer.DrawnTexts, t => float.TryParse(t, System.Globalization.CultureInfo.InvariantCulture, out _));
        }
        finally
        {
            BetTerminal.Ui.DebugFlags.ShowFrameRate = false;
        }
    }

    [Fact]
    public void The_device_identifier_is_read_from_the_platform()
    {
        Host.Platform!.DeviceId = "a1b2c3d4e5f6a7b8c9d0";
        // The identifier is stored and also written to the debug text, with its label in front.
        AndroidUtil.SetAndroidDeviceId();
        Assert.Equal("a1b2c3d4e5f6a7b8c9d0", AndroidUtil.AndroidId);
        Assert.Contains("ANDROID ID a1b2c3d4e5f6a7b8c9d0", Globals.str.ToString());

        Host.Platform.DeviceId = ""; // unreadable: the previous value stays
        AndroidUtil.SetAndroidDeviceId();
        Assert.Equal("a1b2c3d4e5f6a7b8c9d0", AndroidUtil.AndroidId);
    }

    /// <summary>
    /// Reports its waking through a delegate. The copy made from the template has to carry that
    /// delegate along, or the count would stay at zero.
    /// </summary>
    private sealed class WakeCounter : Component
    {
        public Action? OnWake;
        protected override void Wake() => OnWake?.Invoke();
    }

    /// <summary>
    /// A minimal component with a colour, so that the reader has something to paint.
    /// </summary>
    private sealed class ColourLabel : Component, IColorTarget
    {
        public Color color { get; set; } = Color.White;
    }
}
