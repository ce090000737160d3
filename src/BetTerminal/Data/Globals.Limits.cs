/*
 * Holds the lowest and highest stake of each bet kind as static floats, in Min/Max pairs grouped
 * by game. Nothing here checks a stake or keeps a minimum below its maximum; the code that writes
 * and reads a pair has to do that. The fields are shared by the whole process and keep their last
 * values until overwritten, so limits of an earlier level remain if a write is skipped. Each
 * starts at 0, which is also what GetLimit gives for an unreadable text, so a 0 alone does not
 * tell an unset limit from a bad one.
 */
namespace BetTerminal.Data;

// Stake limits per bet kind at the chosen level, written from the level records when a game is entered.
public static partial class Globals
{
    // Roulette.
    public static float MinSingleValue, MaxSingleValue, MinDoubleValue, MaxDoubleValue, MinTripleValue, MaxTripleValue,
        MinQuadrupleValue, MaxQuadrupleValue, MinHextupleValue, MaxHextupleValue, MinDuoDecupleValue, MaxDuoDecupleValue,
        MinOctoDecupleValue, MaxOctoDecupleValue;

    // Three-digit wheels.
    public static float m_trippleSingleMinLimit, m_trippleSingleMaxLimit, m_trippleDoubleMinLimit, m_trippleDoubleMaxLimit,
        m_trippleMinLimit, m_trippleMaxLimit;

    // Baccarat.
    public static float MinPlayerValue, MaxPlayerValue, MinBankerValue, MaxBankerValue, MinTieValue, MaxTieValue,
        MinADoublePlayerValue, MaxADoublePlayerValue, MinADoubleBankerValue, MaxADoubleBankerValue,
        MinPDoublePlayerValue, MaxPDoublePlayerValue, MinPDoubleBankerValue, MaxPDoubleBankerValue;

    // Andar Bahar.
    public static float AB_MinABValue, AB_MaxABValue, AB_MinSevenCardValue, AB_MaxSevenCardValue, AB_MinCardTypeValue,
        AB_MaxCardTypeValue, AB_MinColorValue, AB_MaxColorValue, AB_MinPCardValue, AB_MaxPCardValue;

    // Three Dice and Up/Down.
    public static float TD_MinAnyTrioValue, TD_MaxAnyTrioValue, TD_MinParTrioValue, TD_MaxParTrioValue, TD_MinParDoubleValue,
        TD_MaxParDoubleValue, TD_MinAnyDoubleValue, TD_MaxAnyDoubleValue, TD_MinAnyOneValue, TD_MaxAnyOneValue,
        TD_MinTotalValue, TD_MaxTotalValue, TD_MinSMEOValue, TD_MaxSMEOValue;

    // Matka.
    public static float MTK_Akda_MinValue, MTK_Akda_MaxValue, MTK_SP_MinValue, MTK_SP_MaxValue, MTK_DP_MinValue, MTK_DP_MaxValue,
        MTK_Triple_MinValue, MTK_Triple_MaxValue;

    // One-digit wheels.
    public static float SingleLowerLimitValue, SingleUpperLimitValue;

    // Two-digit wheel.
    public static float m_doubleFSingleMinLimit, m_doubleFSingleMaxLimit, m_doubleSSingleMinLimit, m_doubleSSingleMaxLimit,
        m_doubleDoubleMinLimit, m_doubleDoubleMaxLimit;

    // Number tables.
    public static float JokerMinLimit, JokerMaxLimit, Pick3MinLimit, Pick3MaxLimit, DoubleDigitMinLimit, DoubleDigitMaxLimit;

    /// <summary>
    /// A constant, unlike the pairs above, so it is the same at every bet level and no level record
    /// can change it.
    /// </summary>
    public const int KenoBetUpperLimit = 100;
}
