namespace BetTerminal.Games.Matka.Matka;

/// <summary>
/// The button range of one play scheme: its first and last index in the button table, its count, the tag
/// its buttons carry (which picks their limits) and the level's limits of that scheme, read at every access.
/// </summary>
public sealed record BetButtonCounts(PlayScheme Scheme, short Start, short End, short Count, string Tag, string Caption)
{
    public static readonly BetButtonCounts Akda = new(PlayScheme.Akda, 0, 9, 10, "Pelda_Akda", "AKDA");
    public static readonly BetButtonCounts SP = new(PlayScheme.SP, 10, 129, 120, "Pelda_SP", "SP");
    public static readonly BetButtonCounts DP = new(PlayScheme.DP, 130, 219, 90, "Pelda_DP", "DP");
    public static readonly BetButtonCounts Triple = new(PlayScheme.Triple, 220, 229, 10, "Pelda_Triple", "TRIPLE");

    private static readonly BetButtonCounts[] s_all = [Akda, SP, DP, Triple];

    /// <summary>The four schemes in button order.</summary>
    public static IReadOnlyList<BetButtonCounts> All => s_all;

    /// <summary>The scheme of a button index; none outside the table (read every frame: it allocates nothing).</summary>
    public static BetButtonCounts? Of(int index)
    {
        for (int i = 0; i < s_all.Length; i++)
            if (index >= s_all[i].Start && index <= s_all[i].End) return s_all[i];
        return null;
    }

    public static BetButtonCounts? Of(PlayScheme scheme) => scheme is >= PlayScheme.Akda and <= PlayScheme.Triple ? s_all[(int)scheme] : null;

    /// <summary>The scheme named by a whole-scheme button's text ("Akda", "SP", "DP", "Triple"); none for another text.</summary>
    public static BetButtonCounts? Named(string text) => text switch
    {
        "Akda" => Akda,
        "SP" => SP,
        "DP" => DP,
        "Triple" => Triple,
        _ => null,
    };

    public float Min => Scheme switch
    {
        PlayScheme.Akda => Globals.MTK_Akda_MinValue,
        PlayScheme.SP => Globals.MTK_SP_MinValue,
        PlayScheme.DP => Globals.MTK_DP_MinValue,
        _ => Globals.MTK_Triple_MinValue,
    };

    public float Max => Scheme switch
    {
        PlayScheme.Akda => Globals.MTK_Akda_MaxValue,
        PlayScheme.SP => Globals.MTK_SP_MaxValue,
        PlayScheme.DP => Globals.MTK_DP_MaxValue,
        _ => Globals.MTK_Triple_MaxValue,
    };

    /// <summary>The payout multiplier of the scheme, as the server's scheme gave it.</summary>
    public float Pay => Scheme switch
    {
        PlayScheme.Akda => Globals.MTK_AkdaPay,
        PlayScheme.SP => Globals.MTK_SPPay,
        PlayScheme.DP => Globals.MTK_DPPay,
        _ => Globals.MTK_TriplePay,
    };
}
