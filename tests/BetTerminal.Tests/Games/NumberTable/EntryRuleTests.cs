/*
 * Puts a chosen validation component on a two-by-two block of input fields, types into them and
 * checks the text and the focus that result. Cells builds the block for the rule type a test
 * names, TypeInto selects and activates a field before sending one character per step, and
 * Selected tells where the focus ended. No game screen is opened, so a test that needs a screen's
 * state sets the static flag itself.
 */
using System.Numerics;
using BetTerminal.Games.NumberTable;
using BetTerminal.Games.NumberTable.Joker;
using BetTerminal.Games.NumberTable.Pick3;
using BetTerminal.Shell.Widgets;
using BetTerminal.Tests.Data;
using Engine;

namespace BetTerminal.Tests.Games.NumberTable;

/// <summary>The entry cells' rules as a screen's fields carry them: the cap on long input, the focus moves and the screens' guards.</summary>
public sealed class EntryRuleTests : SessionTest
{
    private (InputField Left, InputField Right, InputField Below) Cells<T>(int limit, int upperLimit, MoveDirection move) where T : AdvanceCanvasInputFeild, new()
    {
        var canvas = WidgetFactory.Canvas("Cells", 0).SceneObject;
        InputField Cell(string name, float x, float y)
        {
            var f = WidgetFactory.InputField(canvas, name, new Vector2(x, y), new Vector2(60, 30), "", ContentType.Standard, 16);
            f.CharacterLimit = limit;
            var rule = f.SceneObject.AddComponent<T>();
            rule.inputType = InputTypes.PositiveIntegersWithoutPreceding0;
            rule.moveDirection = move;
            rule.upperLimit = upperLimit;
            return f;
        }
        var cells = (Cell("A", -100, 0), Cell("B", 0, 0), Cell("C", -100, -60));
        // D is not returned, but it completes the lower row: a move from the end of the upper row
        // has to pick C, the first cell, over D, which lies straight below B.
        Cell("D", 0, -60);
        Host.Step();
        return cells;
    }

    private void TypeInto(InputField field, string keys)
    {
        EventSystem.For(Host.World).SetSelectedGameObject(field.SceneObject);
        field.ActivateInputField();
        foreach (char c in keys)
        {
            Host.Input.TypeChar(c);
            Host.Step();
        }
    }

    private SceneObject? Selected => EventSystem.For(Host.World).CurrentSelectedGameObject;

    /// <summary>
    /// An upper limit of 0 means no cap, so 00042 ends as 42. Zeros alone leave the cell empty. The
    /// long run of nines would not fit a 64-bit integer and must still end at 99.
    /// </summary>
    [Theory]
    [InlineData("700", 500, "500")]
    [InlineData("99999999999999999999999", 99, "99")]
    [InlineData("00042", 0, "42")]
    [InlineData("000", 0, "")]
    public void A_cell_writes_its_number_plainly_and_caps_it_however_long_the_input(string keys, int upperLimit, string shown)
    {
        var (a, _, _) = Cells<ValidateInput>(0, upperLimit, MoveDirection.None);
        TypeInto(a, keys);
        Assert.Equal(shown, a.Text);
    }

    [Fact]
    public void A_full_cell_moves_the_focus_right_and_at_a_rows_end_to_the_next_row()
    {
        var (a, b, below) = Cells<FB_TableElementValidation>(2, 99, MoveDirection.Right);
        TypeInto(a, "12");
        Assert.Equal(b.SceneObject, Selected);
        // At the end of the row the next row's first cell takes over.
        TypeInto(b, "34");
        Assert.Equal(below.SceneObject, Selected);
    }

    [Fact]
    public void While_a_family_fill_writes_the_grid_a_full_cell_keeps_the_focus_but_keeps_the_cap()
    {
        var (a, _, _) = Cells<FB_TableElementValidation>(3, 99, MoveDirection.Right);
        // With the flag up, the third key fills the cell and 123 is capped to 99, but the focus
        // stays on A although the move direction is Right.
        FB_Table.Isfamily1 = true;
        TypeInto(a, "123");
        Assert.Equal("99", a.Text);
        Assert.Equal(a.SceneObject, Selected);
    }

    [Fact]
    public void A_joker_card_cell_normalises_and_caps_but_keeps_the_focus_when_full()
    {
        // The direction is Right, as in the test where the focus does move on, so staying on A
        // comes from this rule type.
        var (a, _, _) = Cells<JOKER_CARD_VALIDATIONS>(2, 50, MoveDirection.Right);
        TypeInto(a, "0x77");
        // The leading zero and the letter are refused, the value capped, and the full cell keeps the focus.
        Assert.Equal("50", a.Text);
        Assert.Equal(a.SceneObject, Selected);
    }

    [Fact]
    public void A_joker_card_cell_of_another_kind_admits_every_character()
    {
        var (a, _, _) = Cells<JOKER_CARD_VALIDATIONS>(0, 0, MoveDirection.None);
        // Cells gives each field the kind without leading zeros, so the kind is changed here
        // before the first key. For this component PositiveIntegers filters nothing, not even a
        // letter or a minus.
        a.SceneObject.GetComponent<JOKER_CARD_VALIDATIONS>()!.inputType = InputTypes.PositiveIntegers;
        TypeInto(a, "a1-");
        Assert.Equal("a1-", a.Text);
    }
}
