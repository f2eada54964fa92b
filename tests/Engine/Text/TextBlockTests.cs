/*
 * Checks text layout by measuring, not against pictures: TextBlock through its sizes and caret
 * places, ShapedText through its glyph ids. Most expected sizes are relative to another measure,
 * such as the width of the same text on one line, so they do not depend on the exact metrics of a
 * font.
 */
namespace Yumvale.Tests;

public class TextBlockTests
{
    private static readonly Rect Wide = new(0, 0, 2000, 200);

    [Theory]
    [InlineData("Slice the tomato and fry it gently")]
    [InlineData("把西红柿切成片，然后放进锅里慢慢煎。")]
    [InlineData("หั่นมะเขือเทศแล้วใส่ลงในกระทะให้เรียบร้อย")]
    [InlineData("قطّع الطماطم ثم ضعها في المقلاة بهدوء")]
    public void WrapsWithinTheWidthAndFitsItsOwnMeasure(string text)
    {
        var block = new TextBlock { Text = text };
        var single = block.Measure();
        // Given exactly its own width, a text must not wrap; a small rounding error in the width
        // check would break it here.
        Assert.Equal(single, block.Measure(single.X));

        // The Chinese and Thai samples have no spaces, so breaks have to be found between words or
        // characters. The extra 0.1 allows for rounding.
        var wrapped = block.Measure(260);
        Assert.InRange(wrapped.X, 100, 260.1f);
        Assert.True(wrapped.Y >= 2 * single.Y);
    }

    [Theory]
    [InlineData("∞")]
    [InlineData("Tiếng Việt: Phở bò, bánh xèo")]
    [InlineData("Русский: щи и блины")]
    [InlineData("ภาษาไทย: ต้มยำกุ้ง")]
    [InlineData("中文：饺子")]
    [InlineData("日本語：おにぎり")]
    [InlineData("한국어: 김치")]
    [InlineData("العربية: كبسة")]
    public void EveryLetterOfEveryLanguageFindsAGlyphInSomeFont(string text)
    {
        var shaped = new ShapedText();
        shaped.Set(text, tags: true, bold: true);

        Assert.NotEmpty(shaped.Glyphs);
        // Glyph 0 is what a font uses for a character it lacks.
        Assert.DoesNotContain(shaped.Glyphs, glyph => glyph.Id == 0);
    }

    [Fact]
    public void ArabicLettersTakeTheirJoinedForms()
    {
        static ushort[] Ids(string text)
        {
            var shaped = new ShapedText();
            shaped.Set(text, tags: false, bold: false);
            return [.. shaped.Glyphs.Select(glyph => glyph.Id)];
        }

        var alone = Ids("ب").Single();
        // One letter three times over takes its initial, middle and final forms: three different
        // glyphs, none of them the one it has alone.
        var joined = Ids("ببب");
        Assert.Equal(3, joined.Length);
        Assert.DoesNotContain(alone, joined);
        Assert.Equal(3, joined.Distinct().Count());
    }

    [Theory]
    [InlineData("Let's make a veggie stir-fry! Slice the pepper first.")]
    [InlineData("Kukuruza hochet pit! Polyom gryadku vmeste segodnya.")]
    public void WrapsIntoEvenLinesRatherThanLeavingALoneWord(string text)
    {
        var block = new TextBlock { Text = text };
        var single = block.Measure();

        // Three quarters of the line's width: a plain wrap would leave a quarter of it on the second line.
        var wrapped = block.Measure(single.X * 0.75f);
        Assert.Equal(2 * single.Y, wrapped.Y, 0.01f);
        // Two even lines are each about half of the full width, while a plain wrap would give a
        // widest line near 0.75 and fail the upper bound of 0.62.
        Assert.InRange(wrapped.X, single.X * 0.45f, single.X * 0.62f);

        var box = new Rect(0, 0, wrapped.X, wrapped.Y);
        // Laid out in a box of just the measured size, the text still has to take two lines.
        Assert.NotEqual(block.CaretAt(0, box).Y, block.CaretAt(text.Length, box).Y);
    }

    [Fact]
    public void ShrinksRatherThanCuttingAWord()
    {
        var block = new TextBlock { Text = "Einstellungen", Style = new TextStyle { Size = 60, MinSize = 10 } };
        var box = new Rect(0, 0, 200, 400);

        // Index 13 is the caret after the last letter; the same height as the first means that the
        // word stayed on one line, with the size reduced from 60 to fit the width of 200.
        Assert.Equal(block.CaretAt(0, box).Y, block.CaretAt(13, box).Y);
        Assert.InRange(block.FittedSize, 20, 40);
    }

    [Fact]
    public void ArabicRunsLeftwardsWhileNumbersAndLatinInsideItRunRightwards()
    {
        var block = new TextBlock { Text = "مرحلة 125 في BBQ هنا" };
        float X(int index) => block.CaretAt(index, Wide).X;

        // Index 0 and 3 lie in the first word, 6 to 8 are the digits, 11 is in the next word, 13
        // to 15 are BBQ and 18 is in the last word. Words go leftwards, but within the digits and
        // BBQ x grows with the index.
        Assert.True(X(0) > X(3) && X(3) > X(8));
        Assert.True(X(6) < X(7) && X(7) < X(8));
        Assert.True(X(13) < X(15) && X(15) < X(11) && X(18) < X(13));
    }

    [Fact]
    public void TagsTakeNoRoomUnlessTheyAreOffOrUnknown()
    {
        static float Width(string text, bool tags = true) => new TextBlock { Text = text, Style = new() { Tags = tags } }.Measure().X;

        Assert.Equal(Width("3/10"), Width("<color=#F00>3</color>/<b>10</b>"));
        // With tags off, all 8 characters are drawn; the unknown tag below is likewise drawn as it
        // stands.
        Assert.True(Width("<b>3</b>", tags: false) > 3 * Width("3"));
        Assert.True(Width("<x>3") > 3 * Width("3"));
    }

    [Fact]
    public void EveryCaretIsFoundAgainFromItsPlace()
    {
        // The empty line and the closing line break give carets with no letter beside them, and
        // the loop includes the place after the last character.
        var block = new TextBlock { Text = "fig pie\n\nBánh\n" };
        for (var i = 0; i <= block.Text.Length; i++)
            Assert.Equal(i, block.IndexAt(block.CaretAt(i, Wide).Center, Wide));
    }
}
