using Engine;

namespace BetTerminal.Data;

/// <summary>
/// The start-up reader of the first scene: takes the profile index into the session state on every
/// wake and, once per run, copies the profile's host, ports and report link and creates the
/// connectivity object that carries the server links for the rest of the run.
/// </summary>
public class FileReader : Component
{
    public const string ConnectivityCopyName = "CanvasServer(Clone)";

    /// <summary>The profile index set by the first scene's builder; the build's index unless a scene says otherwise.</summary>
    public int m_id = ServerProfiles.BuildProfileIndex;

    /// <summary>Whether the on-screen keyboards show (non-zero): this build is for touch terminals, so they do.</summary>
    public int mkeyVal = 1;

    /// <summary>Template of the connectivity object (named "CanvasServer").</summary>
    public SceneObject? objConnectivity;

    public List<string> fileLines = new();

    public static FileReader? m_fileReader;

    protected override void Wake()
    {
        m_fileReader = this;
        Globals.m_gameIndex = DeploymentSettings.Current.ProfileIndex ?? m_id;
        if (Globals.fileread) return;
        Globals.fileread = true;

        if (SceneObject.FindByName(ConnectivityCopyName) == null && objConnectivity != null)
        {
            var copy = SceneObject.Instantiate(objConnectivity);
            // The links live from the first scene to the end of the run.
            SceneObject.DontDestroyOnLoad(copy);
            if (!copy.ActiveSelf) copy.SetActive(true);
        }

        Globals.isMobile = false;

        var profile = Globals.CurrentProfile;
        if (profile == null) return;
        var settings = DeploymentSettings.Current;
        Globals.IP = settings.Host ?? profile.ip;
        Globals.ServerPort = settings.GamePort ?? profile.server_port;
        Globals.ZOLTPort = settings.DbPort ?? profile.zolt_port;
        Globals.ReportLink = settings.ReportLink ?? profile.reportLink;

        if (Globals.IP == Globals.socketList[1].ip)
            MarkProductionHost(SceneObject.FindByName("TextIP"));
    }

    /// <summary>Turns the host label green when the terminal talks to the production server.</summary>
    private static void MarkProductionHost(SceneObject? label)
    {
        if (label?.GetComponentInChildren<IColorTarget>() is { } target) target.color = Theme.Shell.ProductionHost;
    }

    /// <summary>Reads a whole text file into <see cref="fileLines"/>, split at line feeds.</summary>
    public void ReadFilePC(string filename)
    {
        fileLines = new List<string>(File.ReadAllText(filename).Split('\n'));
    }

    protected override void OnDestroy()
    {
        if (m_fileReader == this) m_fileReader = null;
    }
}
