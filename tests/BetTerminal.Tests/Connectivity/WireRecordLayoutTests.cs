using System.Runtime.CompilerServices;
using BetTerminal.Connectivity;
using BetTerminal.Data;

namespace BetTerminal.Tests.Connectivity;

/// <summary>Every wire record's size and field offsets, as the link tables give them.</summary>
public class WireRecordLayoutTests
{
    private static int Off<T, F>(ref T record, ref F field) =>
        (int)Unsafe.ByteOffset(ref Unsafe.As<T, byte>(ref record), ref Unsafe.As<F, byte>(ref field));

    [Fact]
    public void Game_link_headers()
    {
        var c = default(Client.cheader);
        Assert.Equal(12, Unsafe.SizeOf<Client.cheader>());
        Assert.Equal([0, 2, 4, 8], [Off(ref c, ref c.tran_type), Off(ref c, ref c.data_size), Off(ref c, ref c.iscontinue), Off(ref c, ref c.encrypt)]);

        var s = default(Client.sheader);
        Assert.Equal(24, Unsafe.SizeOf<Client.sheader>());
        Assert.Equal([0, 12, 16, 17, 20],
            [Off(ref s, ref s.chdr), Off(ref s, ref s.srv_trno), Off(ref s, ref s.iscontinue), Off(ref s, ref s.send_count), Off(ref s, ref s.result_nsec)]);
    }

    [Fact]
    public void Change_password_record_is_31_bytes_of_byte_fields()
    {
        var r = default(Client.chgpw_str1);
        Assert.Equal(31, Unsafe.SizeOf<Client.chgpw_str1>());
        Assert.Equal([0, 15, 23], [Off(ref r, ref r.usrid), Off(ref r, ref r.oldpassword), Off(ref r, ref r.newpassword)]);
    }

    [Fact]
    public void Login_record_fields_end_at_191_and_it_is_192_bytes()
    {
        var r = default(Globals.login_str);
        Assert.Equal(192, Unsafe.SizeOf<Globals.login_str>());
        Assert.Equal([0, 4, 19, 27, 39, 40],
            [Off(ref r, ref r.outlet_id), Off(ref r, ref r.usr_id), Off(ref r, ref r.usr_pw), Off(ref r, ref r.hwadr), Off(ref r, ref r.Login_Type), Off(ref r, ref r.Info)]);
        Assert.Equal(151, Unsafe.SizeOf<Globals.login_str>() - 40 - 1);
    }

    [Fact]
    public void Shared_small_records()
    {
        Assert.Equal(8, Unsafe.SizeOf<Globals.timeval>());
        Assert.Equal(8, Unsafe.SizeOf<Globals.timezone>());
        var v = default(Globals.Version);
        Assert.Equal(4, Unsafe.SizeOf<Globals.Version>());
        Assert.Equal([0, 2], [Off(ref v, ref v.MajorVer), Off(ref v, ref v.MinorVer)]);
        var d = default(Globals.b_date);
        Assert.Equal(4, Unsafe.SizeOf<Globals.b_date>());
        Assert.Equal([0, 1, 2], [Off(ref d, ref d.day), Off(ref d, ref d.month), Off(ref d, ref d.year)]);
    }

    [Fact]
    public void Record_database_header_and_menu_records()
    {
        var h = default(ZOLT.zolt_hdr);
        Assert.Equal(12, Unsafe.SizeOf<ZOLT.zolt_hdr>());
        Assert.Equal([0, 2, 4, 8], [Off(ref h, ref h.tran_type), Off(ref h, ref h.len), Off(ref h, ref h.iscontinue), Off(ref h, ref h.encrypt)]);

        var m = default(ZOLT.zolt_menu);
        Assert.Equal(32, Unsafe.SizeOf<ZOLT.zolt_menu>());
        Assert.Equal([0, 30], [Off(ref m, ref m.menu_name), Off(ref m, ref m.nDetail)]);

        var i = default(ZOLT.zolt_menu_item);
        Assert.Equal(12, Unsafe.SizeOf<ZOLT.zolt_menu_item>());
        Assert.Equal([0, 5, 6, 7, 8, 10],
            [Off(ref i, ref i.lt_code), Off(ref i, ref i.lt_type), Off(ref i, ref i.dr_type), Off(ref i, ref i.isrolling), Off(ref i, ref i.totalno), Off(ref i, ref i.combination)]);
    }

    [Fact]
    public void Catalogue_entry_is_56_bytes_with_the_rate_at_32()
    {
        var l = default(Globals.lottery);
        Assert.Equal(56, Unsafe.SizeOf<Globals.lottery>());
        Assert.Equal([0, 6, 27, 32, 40, 42, 44, 48, 50, 52],
            [Off(ref l, ref l.lt_code), Off(ref l, ref l.lt_name), Off(ref l, ref l.lt_type), Off(ref l, ref l.max_rate),
             Off(ref l, ref l.dr_type), Off(ref l, ref l.dr_day), Off(ref l, ref l.draw_st), Off(ref l, ref l.auto_ld),
             Off(ref l, ref l.is_paper), Off(ref l, ref l.codedisp)]);
    }

    [Fact]
    public void Series_record_is_190_bytes()
    {
        var s = default(Globals.zolt_get_series);
        Assert.Equal(190, Unsafe.SizeOf<Globals.zolt_get_series>());
        Assert.Equal([0, 6, 10, 14, 16, 22, 24, 26, 42],
            [Off(ref s, ref s.lt_code), Off(ref s, ref s.fdate), Off(ref s, ref s.ldate), Off(ref s, ref s.ndigit),
             Off(ref s, ref s.pre_fix), Off(ref s, ref s.nsl1), Off(ref s, ref s.slen), Off(ref s, ref s.nclevel), Off(ref s, ref s.tseries)]);
    }

    [Fact]
    public void Records_round_trip_little_endian()
    {
        var s = new Client.sheader
        {
            chdr = new Client.cheader { tran_type = 0x0102, data_size = 0x0304, iscontinue = 5, encrypt = 0x0A0B0C0D },
            srv_trno = -2,
            iscontinue = 7,
            send_count = 8,
            result_nsec = 0x11223344,
        };
        var bytes = Client.StructureToByteArray(s);
        Assert.Equal(24, bytes.Length);
        Assert.Equal("02-01-04-03-05", BitConverter.ToString(bytes, 0, 5));
        Assert.Equal("0D-0C-0B-0A-FE-FF-FF-FF-07-08", BitConverter.ToString(bytes, 8, 10));
        Assert.Equal("44-33-22-11", BitConverter.ToString(bytes, 20, 4));
        Assert.Equal(s, Client.ByteArrayToStructure<Client.sheader>(bytes));
    }

    [Fact]
    public void Reading_a_record_from_too_few_bytes_is_a_clear_error()
    {
        var e = Assert.Throws<WireFormatException>(() => Client.ByteArrayToStructure<Client.sheader>(new byte[23]));
        Assert.Contains("24", e.Message);
    }
}
