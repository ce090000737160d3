/*
 * Decodes a sale reply's body into groups of lines and asserts that the tables account for every
 * byte. A 20-byte head is followed by groups, each a 14-byte head and its lines; the cursor moves
 * on by each record's size, so a wrong size shifts everything after it.
 */
using System.Text;

namespace TestSupport;

/// <summary>A sale reply read by its tables.</summary>
public sealed record SaleReplyView(DateOnly Date, double TranAmount, IReadOnlyList<SaleReplyView.Group> Groups)
{
    public sealed record Line(int Trno, string Pattern, string Slno, string Fno, int Qty, IReadOnlyList<string> Numbers);

    public sealed record Group(string Code, string DrawTime, IReadOnlyList<Line> Lines);

    public static SaleReplyView Read(byte[] b)
    {
        // Day and month are single bytes at 4 and 5, and the year is a 16-bit value at 6.
        var date = new DateOnly(BitConverter.ToInt16(b, 6), b[5], b[4]);
        short n = BitConverter.ToInt16(b, 10);
        double amount = BitConverter.ToDouble(b, 12);
        int at = 20;
        var groups = new List<Group>();
        for (int g = 0; g < n; g++)
        {
            string code = Encoding.ASCII.GetString(b, at, 5).TrimEnd();
            string time = Encoding.ASCII.GetString(b, at + 5, 6);
            short count = BitConverter.ToInt16(b, at + 12);
            at += 14;
            var lines = new List<Line>();
            for (int i = 0; i < count; i++)
            {
                // The byte at 24 counts the four-character numbers after the 28 fixed bytes: with
                // 3 of them the line takes 40 bytes.
                int extra = b[at + 24];
                lines.Add(new Line(BitConverter.ToInt32(b, at), Encoding.ASCII.GetString(b, at + 4, 4), Encoding.ASCII.GetString(b, at + 8, 4),
                    Encoding.ASCII.GetString(b, at + 12, 8), BitConverter.ToInt32(b, at + 20),
                    Enumerable.Range(0, extra).Select(k => Encoding.ASCII.GetString(b, at + 28 + 4 * k, 4)).ToList()));
                at += 28 + 4 * extra;
            }
            groups.Add(new Group(code, time, lines));
        }
        Assert.Equal(b.Length, at);
        return new SaleReplyView(date, amount, groups);
    }
}
