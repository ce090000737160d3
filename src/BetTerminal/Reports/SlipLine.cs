using System.Globalization;
using Engine;

namespace BetTerminal.Reports;

/// <summary>One line of a previous ticket's slip: the bet in its game's notation, and the picture some games show beside it.</summary>
public sealed record SlipLine(string Text, Sprite? Picture = null);
