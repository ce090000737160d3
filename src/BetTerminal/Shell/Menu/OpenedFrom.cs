using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Games;
using Engine;

namespace BetTerminal.Shell.Menu;

/// <summary>Where a game is opened from, which decides what its opening asks of the record-database link.</summary>
public enum OpenedFrom
{
    /// <summary>A tab: the menu's catalogue is read afresh and its first game opens, with every query the tab asks.</summary>
    TabBar,

    /// <summary>
    /// A game button of the older lobby: the catalogue its menu's click read, the button's game, the
    /// lobby's fewer queries (only the first payout scheme, the rule's rows to 12).
    /// </summary>
    Lobby,
}
