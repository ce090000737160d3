/*
 * Gives the number games' Scheme methods one shared SkillPercent, kept as text.
 */
namespace OperatorServer.Games.Rules;

internal static class NumberGames
{
    public const string Skill = "90.00";
}
