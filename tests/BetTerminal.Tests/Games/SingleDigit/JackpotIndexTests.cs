/*
 * Pushes result frames into an opened game and checks that a jackpot index without a look of its
 * own does not stop the draw. Each test opens a game on the bed, attaches a JackpotSphere to the
 * wheel object, pushes one frame, then reads the wheel's digits, the index and the sphere. The
 * sphere has to be attached before the push, since the frame sets its index.
 */
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.DidiziVavuzov;
using BetTerminal.Games.SingleDigit.RareduDureviz;
using BetTerminal.Tests.Connectivity;
using static BetTerminal.Tests.Connectivity.ResultFrames;

namespace BetTerminal.Tests.Games.SingleDigit;

/// <summary>A jackpot index that has no look of the sphere: the draw is shown, the sphere takes its neutral look.</summary>
public sealed class JackpotIndexTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each one gets its own bed and
    /// disposes it afterwards.
    /// </summary>
    private readonly PushBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void A_two_digit_draw_with_jackpot_index_five_spins_to_its_pair_under_the_neutral_sphere()
    {
        _bed.Open("DJ001", 'E');
        var wheels = _bed.Screen<DoubleJPWheelRotationScript>();
        var look = wheels.SceneObject.AddComponent<BetTerminal.Games.Wheels.JackpotSphere>();
        // Passes the index that the wheel reports on to the sphere, so its look can be checked.
        wheels.sphereLook = i => look.Index = i;

        // The first field carries the pair, 37 padded to four characters, and the J fields carry
        // the jackpot: J6 arrives as index 5, one less than its number.
        _bed.PushResult(Result("DJ001", 'E', "101500", D("37  "), D("J6"), D("J6"), D("J6"), D("J6"), D("J6")));

        Assert.Equal((3, 7), (wheels.OuterDigit, wheels.InnerDigit));
        Assert.Equal(5, wheels.SphereIndex);
        Assert.False(look.HasLook);
        Assert.Equal("JP", look.Caption);
        // The unknown index must not surface as a message to the player either.
        Assert.Empty(_bed.Link.Messages);
    }

    [Fact]
    public void A_one_digit_jackpot_draw_with_jackpot_index_four_spins_to_its_digit_under_the_neutral_sphere()
    {
        _bed.Open("SJ001", 'O');
        var wheel = _bed.Screen<SingleJPRotateWheelScript>();
        var look = wheel.SceneObject.AddComponent<BetTerminal.Games.Wheels.JackpotSphere>();
        wheel.sphereLook = i => look.Index = i;

        // Here J5 becomes index 4, and the padded 8 is the drawn digit.
        _bed.PushResult(Result("SJ001", 'O', "101500", D("8   "), D("J5"), D("J5"), D("J5"), D("J5")));

        Assert.Equal(8, wheel.SpinDigit);
        Assert.Equal(4, wheel.SphereIndex);
        Assert.False(look.HasLook);
        Assert.Empty(_bed.Link.Messages);
    }

    [Fact]
    public void A_three_digit_draw_with_jackpot_index_four_spins_to_its_number_under_the_neutral_sphere()
    {
        _bed.Open("TJ001", 'P');
        var wheels = _bed.Screen<BetTerminal.Games.ThreeDigit.DodezuDaviruz.TrippleJPWheelRotationScript>();
        // This wheel takes the sphere itself through a field, where the other two games use a
        // callback.
        wheels.sphere = wheels.SceneObject.AddComponent<BetTerminal.Games.Wheels.JackpotSphere>();

        _bed.PushResult(Result("TJ001", 'P', "101500", D("0123"), D("J5"), D("J5"), D("J5"), D("J5")));

        Assert.True(Globals.isDataAvailabel);
        Assert.Single(Globals.DrawResultList);
        // The four characters 0123 are read as the number 123, and J5 again gives 4, held here in
        // Multiplier.
        Assert.Equal(123, wheels.SpinNumber);
        Assert.Equal(4, wheels.Multiplier);
        Assert.False(wheels.sphere.HasLook);
        Assert.Equal("JP", wheels.sphere.Caption);
        Assert.Empty(_bed.Link.Messages);
    }
}
