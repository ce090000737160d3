/*
 * Pins the memory layout of the records exchanged with the two servers. Each layout test takes a
 * default record, compares its total size and measures where its fields start, because records are
 * copied to and from raw bytes and a moved field would silently change the protocol. The last two
 * tests go through the conversion methods themselves, checking byte order and the refusal of short
 * input.
 */
using System.Runtime.CompilerServices;
using BetTerminal.Connectivity;

namespace BetTerminal.Tests.Connectivity;

/// <summary>Every wire record's size and field offsets, as the link tables give them.</summary>
public class WireRecordLayoutTests
{
    /// <summary>
    /// Views both references as bytes and takes the distance between them. The field must belong to
    /// the very record passed, or the distance means nothing.
    /// </summary>
    private static int Off<T, F>(ref T record, ref F field) =>
        (int)Unsafe.ByteOffset(ref Unsafe.As<T, byte>(ref record), ref Unsafe.As<F, byte>(ref field));

    [Fact]
    public void Game_link_headers()
    {
        var c = default(Client.cheader);
        Assert.Equal(12, Unsafe.SizeOf<Client.cheader>());
        Assert.Equal([0, 2, 4, 8], [Off(ref c, ref c.tran_type), Off(ref c, ref c.data_size), Off(ref c, ref c.iscontinue), Off(ref c, ref c.encrypt)]);

        // The 12-byte client header is embedded at the front, so srv_trno starts at 12.
        // result_nsec starts at 20 although send_count sits at 17.
        var s = default(Client.sheader);
        Assert.Equal(24, Unsafe.SizeOf<Client.sheader>());
        Assert.Equal([0, 12, 16, 17, 20],
            [Off(ref s, ref s.chdr), Off(ref s, ref s.srv_trno), Off(ref s, ref s.iscontinue), Off(ref s, ref s.send_count), Off(ref s, ref s.result_nsec)]);
    }

    [Fact]
    public void Change_password_record_is_31_bytes_of_byte_fields()
    {
        // The parts are 15, 8 and 8 bytes; byte fields need no alignment, so the odd size of 31
        // has no padding.
        var r = default(Client.chgpw_str1);
        Assert.Equal(31, Unsafe.SizeOf<Client.chgpw_str1>());
        Assert.Equal([0, 15, 23], [Off(ref r, ref r.usrid), Off(ref r, ref r.oldpassword), Off(ref r, ref r.newpassword)]);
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
        // Each byte of a value differs, so a swapped order shows: 0x0102 must come out as 02-01.
        // The gaps at 5 to 7 and 18 to 19 are not compared.
        Assert.Equal("02-01-04-03-05", BitConverter.ToString(bytes, 0, 5));
        Assert.Equal("0D-0C-0B-0A-FE-FF-FF-FF-07-08", BitConverter.ToString(bytes, 8, 10));
        Assert.Equal("44-33-22-11", BitConverter.ToString(bytes, 20, 4));
        Assert.Equal(s, Client.ByteArrayToStructure<Client.sheader>(bytes));
    }

    [Fact]
    public void Reading_a_record_from_too_few_bytes_is_a_clear_error()
    {
        // One byte short of the 24 needed; the message has to name the required size.
        var e = Assert.Throws<WireFormatException>(() => Client.ByteArrayToStructure<Client.sheader>(new byte[23]));
        Assert.Contains("24", e.Message);
    }
}
