using BetTerminal.Data;
using BetTerminal.Games;

namespace BetTerminal.Shell.Menu;

/// <summary>
/// The names of the terminal's scenes. The game screens know their scenes by these names; the tab
/// bar and the lobby open them by the same names. A game whose screen is not built yet is registered
/// with the shell's placeholder scene under its name.
/// </summary>
public static class SceneNames
{
    public const string Login = "Login";
    public const string Loading = "Loading";
    /// <summary>The shell's own screen, shown while no game is open (after an opening failed).</summary>
    public const string Idle = "Shell";

    // Games of the tab bar.
    public const string SingleTargetJP = "SingleTargetJP";
    public const string SoratJP = "SoratJP";
    public const string FunTimer = "FUNTIMER";
    public const string DoubleJP = "DOUBLEJP";
    public const string TripleJackpot = "TripleJackpot";
    public const string Matka = "Matka";
    public const string FourDigit = "FOUR_DIGIT";
    public const string PickThree = "PICKTHREE";
    public const string DoubleDigit = "DOUBLE_DIGIT";
    public const string HeatSkill4D = "HEATSKILL4D";
    public const string Joker = "12_Joker";
    public const string Sorat12 = "12SORAT";
    public const string UpDown = "7UP";

    // Games of the older lobby.
    public const string Roulette = "Roulette";
    public const string RouletteMobile = "RouletteMobile";
    public const string AmericanRoulette = "ARoulette";
    public const string Triple = "Triple";
    public const string TripleMobile = "TripleMobile";
    public const string Keno = "Keno";
    public const string Derby = "Derby";
    public const string DerbyRace = "Level";
    public const string Baccarat = "Baccarat";
    public const string AndarBahar = "AndarBahar";
    public const string ThreeDice = "ThreeDice";
    public const string SingleTarget = "SingleTarget";
    public const string Scratch = "Scratch";

    /// <summary>Every game scene, with the title its placeholder shows until the game's screen exists.</summary>
    public static IReadOnlyList<(string Scene, string Title)> Games => [.. GameSeams.Scenes.Select(s => (s.Name, s.Title))];

    /// <summary>The main (lobby) scenes of the server profiles.</summary>
    public static IReadOnlyList<string> MainScenes => Globals.m_gameName;

    /// <summary>The main scene of this build's profile, where the lobby games return.</summary>
    public static string ProfileMainScene
    {
        get
        {
            var names = Globals.m_gameName;
            int i = Globals.m_gameIndex;
            return i >= 0 && i < names.Length ? names[i] : names[0];
        }
    }

    public static string TitleOf(string scene) => GameSeams.SceneNamed(scene)?.Title ?? scene;
}
