/*
 * Checks how a label breaks, shrinks, colours and measures text, and how it maps between text
 * indices and places. The tests share one setup: a label 180 by 100 in the middle of a canvas, so
 * its box runs from 10 to 190 across and from 50 to 150 up. Some draw it and look for the boxes of
 * colours, while others read only its measurements and caret rectangles, which need no drawing.
 */
using Quarnel.Engine.Tests.Rendering;
using Quarnel.Engine.UI;

namespace Quarnel.Engine.Tests.UI;

public sealed class LabelTests : IDisposable
{
    private readonly Easel _easel = Easel.WithCanvas("""<Object name="Text" size="180,100"><Label /></Object>""");

    private Label Label => _easel.Get<Label>("Canvas/Text");

    public void Dispose() => _easel.Dispose();

    [Theory]
    [InlineData("Geschwindigkeitsbegrenzung ist überschritten")]
    [InlineData("Собери все кубики, чтобы пройти")]
    [InlineData("Thu thập tất cả các khối để vượt qua")]
    [InlineData("\u200Fاجمع 25 مكعبًا للفوز بالمستوى (3)")]
    [InlineData("स्तर पार करने के लिए सभी क्यूब्स इकट्ठा करें")]
    [InlineData("เก็บลูกบาศก์ทั้งหมดเพื่อผ่านด่านนี้ให้ได้")]
    [InlineData("キューブをすべて集めて、クリアしよう！")]
    [InlineData("레벨을 통과하려면 모든 큐브를 모으세요")]
    public void Every_script_wraps_and_shrinks_into_its_box_with_its_words_whole(string text)
    {
        Label.Text = text;
        _easel.Draw();

        Assert.Equal((false, false, false), (Label.Overflows, Label.BreaksInsideWord, Label.HasMissingGlyph));
        Assert.InRange(Label.LineCount, 2, 4);
        var ink = _easel.BoxOf("FFFFFF");
        // The label's box with a margin of 2 at the sides and 4 above and below, for strokes that
        // reach a little past it. The union equals the box only if no ink lies outside.
        var box = new Rect(8, 46, 184, 108);
        Assert.Equal(box, box.Union(ink));
        // Guards against text that fits merely because it was shrunk far too much.
        Assert.True(ink.Width > 110);
    }

    /// <summary>
    /// The text is six words of three characters each, counting the space. Left alignment fills the
    /// first line with five words, so the second starts at 5 * 3 = 15. Centred lines get three
    /// words each, so it starts at 3 * 3 = 9.
    /// </summary>
    [Theory]
    [InlineData(TextAlignment.Center, 9)]
    [InlineData(TextAlignment.Left, 15)]
    public void Centred_lines_are_made_equally_long(TextAlignment alignment, int secondLineStart)
    {
        (Label.Text, Label.FontSize, Label.Alignment) = ("oo oo oo oo oo oo", 20, alignment);
        // Five less than the single line needs, which forces exactly one break. The preferred
        // width depends on the font size, so that is set first.
        Label.Transform.Size = new Vector2(Label.PreferredWidth - 5, 100);

        var firstLine = Label.GetCaretRect(0).Y;
        Assert.Equal(secondLineStart, Enumerable.Range(0, 17).First(i => Label.GetCaretRect(i).Y < firstLine));
    }

    [Fact]
    public void What_cannot_be_shown_well_is_reported()
    {
        // The long word is too wide for the box at size 50 once shrinking is off, and the last
        // character is a private-use code point for which no glyph is expected.
        Label.Text = "Unbreakableword \U0010FFFD";
        Label.ShrinkToFit = false;
        Label.FontSize = 50;

        Assert.Equal((true, true, true), (Label.Overflows, Label.BreaksInsideWord, Label.HasMissingGlyph));
    }

    [Fact]
    public void Colour_tags_outline_shadow_and_alignment_reach_the_pixels()
    {
        Label.Text = "H<color=#FF0000>H</color>";
        Label.Alignment = TextAlignment.TopLeft;
        (Label.OutlineWidth, Label.OutlineColor) = (4, new Color(0, 0, 1));
        (Label.ShadowOffset, Label.ShadowColor) = (new Vector2(0, -5), new Color(0, 1, 0));
        _easel.Draw();

        // Each part has a colour of its own, so its box can be measured separately. The outline
        // reaches about 4 beyond the white letter, and the shadow lies about 5 lower than the
        // outline, so it follows the outlined shape.
        var (plain, red, outline) = (_easel.BoxOf("FFFFFF"), _easel.BoxOf("FF0000"), _easel.BoxOf("0000FF"));
        Assert.InRange(plain.X, 10, 16);
        Assert.InRange(plain.YMax, 140, 150);
        Assert.True(red.X > plain.XMax);
        Assert.InRange(plain.X - outline.X, 3, 5);
        Assert.InRange(outline.Y - _easel.BoxOf("00FF00").Y, 4, 6);
    }

    [Theory]
    [InlineData("<b><i>a</i></b>", true)]
    [InlineData("<color=green>a</color>", true)]
    [InlineData("<size=20>a", true)]
    [InlineData("1 < 2 > 0", false)]
    [InlineData("<color=#12>a</color>", false)]
    [InlineData("a</b>", false)]
    public void Only_well_formed_tags_are_hidden(string text, bool hidden)
    {
        Label.Text = text;
        // Measured with tags read and then with tags taken literally. A hidden tag makes the first
        // width smaller, while a malformed one is shown both times and the widths agree.
        var withTags = Label.PreferredWidth;
        Label.RichText = false;

        Assert.Equal(hidden, withTags < Label.PreferredWidth);
    }

    [Fact]
    public void A_box_of_the_preferred_size_needs_no_shrinking()
    {
        Label.Text = "Collect all the cubes";
        var wrappedHeight = Label.PreferredHeight;
        // The width has to be set first, because the preferred height depends on how the text
        // wraps at the current width.
        Label.Transform.Size = new Vector2(Label.PreferredWidth, 0);
        Label.Transform.Size = new Vector2(Label.PreferredWidth, Label.PreferredHeight);

        Assert.Equal((1, 32), (Label.LineCount, Label.ShownFontSize));
        Assert.True(wrappedHeight > Label.PreferredHeight * 1.9f);
    }

    [Theory]
    [InlineData("ab cd\nef\n", 1)]
    [InlineData("مرحبا", -1)]
    public void Carets_run_in_reading_order_and_a_tap_on_one_finds_its_index(string text, int direction)
    {
        Label.Text = text;

        // Compares the first and third caret: 1 means that x grows with the index, -1 that it
        // falls, as in Arabic.
        Assert.Equal(direction, Math.Sign(Label.GetCaretRect(2).X - Label.GetCaretRect(0).X));
        Assert.All(
            Enumerable.Range(0, text.Length + 1),
            i => Assert.Equal(i, Label.GetIndexAt(Label.GetCaretRect(i).Center)));
    }

    [Fact]
    public void Shared_characters_take_the_forms_of_the_language()
    {
        // Both characters are drawn differently in Chinese and Japanese though their code points
        // are the same, so only the language can make the pictures differ.
        Label.Text = "直骨";
        Font.SetLanguage("zh-CN");
        using var chinese = _easel.Host.Capture();
        Font.SetLanguage("ja-JP");
        using var japanese = _easel.Host.Capture();

        Assert.NotEqual(chinese.Bytes, japanese.Bytes);
    }
}
