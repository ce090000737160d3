using BetTerminal.Games.Derby.HorseRace;

namespace BetTerminal.Data;

// The horse race's saved cart, kept with the session state under the name the screens share, and filed
// with the game that owns its type.
public static partial class Globals
{
    public static List<DerbyMyCart> m_savedLsit = new();
}
