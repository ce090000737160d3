using Engine;

namespace BetTerminal.Games;

/// <summary>
/// A tab of the tab bar: the first game code of the menu it stands for, the scene it opens, and the
/// alternative looks the menu opens (scene and look number), in the order the bar lists them.
/// </summary>
internal sealed record GameTab(string Code, string Scene, params (string Scene, int Look)[] Looks);
