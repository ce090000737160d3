/*
 * Pins the memory layout of the records in Globals, so that their bytes can be exchanged as they
 * stand, with no parsing field by field. One test fixes total sizes, the next group fixes where
 * fields start, using the shared Offset helper, and the last reads a lottery record out of a
 * hand-filled buffer. Size and offset checks complement each other: two swapped fields can leave
 * the size intact, while a longer last field leaves the offsets intact. The tests share no state
 * and can run in any order.
 */
using System.Runtime.CompilerServices;
using static BetTerminal.Data.Globals;

namespace BetTerminal.Tests.Data;

public class WireRecordLayoutTests
{
    /// <summary>
    /// Subtracts the record's address from the field's. Both references are first recast to byte
    /// because ByteOffset takes two references of one type. The field must belong to the very
    /// record passed first, or the distance means nothing.
    /// </summary>
    private static int Offset<T, F>(ref T record, ref F field) where T : struct =>
        (int)Unsafe.ByteOffset(ref Unsafe.As<T, byte>(ref record), ref Unsafe.As<F, byte>(ref field));

    /// <summary>
    /// SizeOf counts padding too, so a changed packing shows here even when no field was added or
    /// removed.
    /// </summary>
    [Fact]
    public void Record_sizes_match_the_wire()
    {
        Assert.Equal(192, Unsafe.SizeOf<login_str>());
        Assert.Equal(8, Unsafe.SizeOf<timeval>());
        Assert.Equal(8, Unsafe.SizeOf<timezone>());
        Assert.Equal(4, Unsafe.SizeOf<Globals.Version>());
        Assert.Equal(4, Unsafe.SizeOf<b_date>());
        Assert.Equal(56, Unsafe.SizeOf<lottery>());
        Assert.Equal(12, Unsafe.SizeOf<game_menu_item>());
        Assert.Equal(24, Unsafe.SizeOf<zolt_getResults>());
        Assert.Equal(190, Unsafe.SizeOf<zolt_get_series>());
        Assert.Equal(16, Unsafe.SizeOf<zolt_win_struct_hdr>());
        Assert.Equal(24, Unsafe.SizeOf<zolt_win_struct_hdr2>());
        Assert.Equal(24, Unsafe.SizeOf<zolt_win_struct_detail>());
        Assert.Equal(1640, Unsafe.SizeOf<zolt_custTranByte>());
        Assert.Equal(44, Unsafe.SizeOf<lsbdetl2Byte>());
    }

    /// <summary>
    /// Neighbouring offsets also bound each field's room: usr_id has 19 - 4 = 15 bytes, usr_pw 8,
    /// hwadr 12, and Info the remaining 192 - 40 = 152. Lengthening one of them shifts all that
    /// follow it.
    /// </summary>
    [Fact]
    public void Login_record_offsets()
    {
        var r = new login_str();
        Assert.Equal(0, Offset(ref r, ref r.outlet_id));
        Assert.Equal(4, Offset(ref r, ref r.usr_id));
        Assert.Equal(19, Offset(ref r, ref r.usr_pw));
        Assert.Equal(27, Offset(ref r, ref r.hwadr));
        Assert.Equal(39, Offset(ref r, ref r.Login_Type));
        Assert.Equal(40, Offset(ref r, ref r.Info));
    }

    /// <summary>
    /// With the sizes above, the second halves are fixed as well: year has 4 - 2 = 2 bytes, and
    /// tv_usec and tz_dsttime have 8 - 4 = 4 each.
    /// </summary>
    [Fact]
    public void Small_shared_record_offsets()
    {
        var d = new b_date();
        Assert.Equal(1, Offset(ref d, ref d.month));
        Assert.Equal(2, Offset(ref d, ref d.year));
        var v = new Globals.Version();
        Assert.Equal(2, Offset(ref v, ref v.MinorVer));
        var tv = new timeval();
        Assert.Equal(4, Offset(ref tv, ref tv.tv_usec));
        var tz = new timezone();
        Assert.Equal(4, Offset(ref tz, ref tz.tz_dsttime));
    }

    [Fact]
    public void Catalogue_and_menu_offsets()
    {
        var l = new lottery();
        Assert.Equal(6, Offset(ref l, ref l.lt_name));
        Assert.Equal(27, Offset(ref l, ref l.lt_type));
        Assert.Equal(32, Offset(ref l, ref l.max_rate));
        // max_rate has exactly the eight bytes from 32 to 40, which the double read in the last
        // test needs.
        Assert.Equal(40, Offset(ref l, ref l.dr_type));
        Assert.Equal(42, Offset(ref l, ref l.dr_day));
        Assert.Equal(44, Offset(ref l, ref l.draw_st));
        Assert.Equal(48, Offset(ref l, ref l.auto_ld));
        Assert.Equal(50, Offset(ref l, ref l.is_paper));
        Assert.Equal(52, Offset(ref l, ref l.codedisp));

        var m = new game_menu_item();
        Assert.Equal(5, Offset(ref m, ref m.lt_type));
        Assert.Equal(6, Offset(ref m, ref m.dr_type));
        Assert.Equal(7, Offset(ref m, ref m.isrolling));
        Assert.Equal(8, Offset(ref m, ref m.totalno));
        Assert.Equal(10, Offset(ref m, ref m.combination));

        var s = new zolt_get_series();
        Assert.Equal(6, Offset(ref s, ref s.fdate));
        Assert.Equal(10, Offset(ref s, ref s.ldate));
        Assert.Equal(14, Offset(ref s, ref s.ndigit));
        Assert.Equal(16, Offset(ref s, ref s.pre_fix));
        Assert.Equal(22, Offset(ref s, ref s.nsl1));
        Assert.Equal(24, Offset(ref s, ref s.slen));
        Assert.Equal(26, Offset(ref s, ref s.nclevel));
        // The series text area takes everything that is left, 190 - 42 = 148 bytes.
        Assert.Equal(42, Offset(ref s, ref s.tseries));
    }

    [Fact]
    public void Result_and_scheme_offsets()
    {
        var r = new zolt_getResults();
        Assert.Equal(6, Offset(ref r, ref r.prize_no));
        Assert.Equal(8, Offset(ref r, ref r.res_no));
        Assert.Equal(12, Offset(ref r, ref r.slno));
        Assert.Equal(16, Offset(ref r, ref r.t_no));

        var h = new zolt_win_struct_hdr();
        Assert.Equal(6, Offset(ref h, ref h.ndetail));
        Assert.Equal(8, Offset(ref h, ref h.mrp));
        // The second header agrees with the first up to byte 16 and then adds per, which accounts
        // for its 24 bytes against 16.
        var h2 = new zolt_win_struct_hdr2();
        Assert.Equal(6, Offset(ref h2, ref h2.ndetail));
        Assert.Equal(8, Offset(ref h2, ref h2.mrp));
        Assert.Equal(16, Offset(ref h2, ref h2.per));
        var d = new zolt_win_struct_detail();
        Assert.Equal(2, Offset(ref d, ref d.nprizes));
        // nres starts at an odd offset, so whatever it holds must not be aligned to two bytes or
        // more.
        Assert.Equal(9, Offset(ref d, ref d.nres));
        Assert.Equal(16, Offset(ref d, ref d.win_amt));
    }

    [Fact]
    public void Statement_and_bet_line_offsets()
    {
        var c = new zolt_custTranByte();
        Assert.Equal(4, Offset(ref c, ref c.tr_time));
        Assert.Equal(8, Offset(ref c, ref c.play_cnt));
        // Six fields follow at steps of eight bytes, from 12 to 60. Since 12 is no multiple of
        // eight, natural alignment of eight-byte numbers would move them and everything behind
        // them.
        Assert.Equal(12, Offset(ref c, ref c.amt));
        Assert.Equal(20, Offset(ref c, ref c.winamt));
        Assert.Equal(28, Offset(ref c, ref c.mrp_rate));
        Assert.Equal(36, Offset(ref c, ref c.roll_amt));
        Assert.Equal(44, Offset(ref c, ref c.inout_amt));
        Assert.Equal(52, Offset(ref c, ref c.Close_Amt));
        Assert.Equal(60, Offset(ref c, ref c.lt_code));
        Assert.Equal(66, Offset(ref c, ref c.lt_name));
        Assert.Equal(107, Offset(ref c, ref c.lt_type));
        Assert.Equal(109, Offset(ref c, ref c.dr_date));
        Assert.Equal(113, Offset(ref c, ref c.draw_time));
        Assert.Equal(120, Offset(ref c, ref c.resno));
        // resno is by far the largest part: 1620 - 120 = 1500 bytes.
        Assert.Equal(1620, Offset(ref c, ref c.is_cancel));
        Assert.Equal(1622, Offset(ref c, ref c.Barcode));

        var b = new lsbdetl2Byte();
        Assert.Equal(4, Offset(ref b, ref b.sno));
        Assert.Equal(6, Offset(ref b, ref b.match_pattern));
        Assert.Equal(11, Offset(ref b, ref b.slno));
        Assert.Equal(16, Offset(ref b, ref b.fno));
        Assert.Equal(25, Offset(ref b, ref b.lno));
        Assert.Equal(34, Offset(ref b, ref b.sqty));
    }

    [Fact]
    public void Records_read_from_little_endian_bytes()
    {
        // The buffer is as long as the record, since Read throws on a shorter span. Bytes not
        // written below stay zero, so the one at 5 ends the code's text just before lt_name at 6.
        byte[] wire = new byte[56];
        "00123"u8.CopyTo(wire);
        wire[27] = (byte)'F';
        // Writing and reading both use the machine's own byte order, so 12.5 comes back only if
        // max_rate lies at 32.
        BitConverter.TryWriteBytes(wire.AsSpan(32), 12.5);
        wire[40] = (byte)'F';
        var l = System.Runtime.InteropServices.MemoryMarshal.Read<lottery>(wire);
        Assert.Equal("00123", WireText.AsciiZ(l.lt_code));
        Assert.Equal('F', l.TypeLetter);
        Assert.Equal('F', l.DrawKind);
        Assert.Equal(12.5, l.max_rate);
    }
}
