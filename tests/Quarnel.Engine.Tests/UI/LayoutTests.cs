/*
 * Checks where layout groups put their children and how a fitted size follows its content. One
 * test runs many group settings over the same four children and compares the boxes of two of them
 * as text. The other changes a column step by step and reads its height after a flush or a frame.
 */
using Quarnel.Engine.Scenes;
using Quarnel.Engine.UI;

namespace Quarnel.Engine.Tests.UI;

public sealed class LayoutTests
{
    /// <summary>
    /// With controlled widths, B takes what is left over: 400 - 80 - 80 = 240, so it gets 80 + 240
    /// = 320. With 300 of padding only 100 remain, halfway between the minimum sum of 40 and the
    /// preferred sum of 160, so A gets 60 and B 40. Grid cells of 190 fit twice, as 190 + 20 + 190
    /// = 400, but cells of 191 wrap to a row at 40 + 20 = 60.
    /// </summary>
    [Theory]
    [InlineData("HorizontalLayoutGroup spacing='10' padding='5,6,7,8'", "5,6 100x50|115,6 60x50")]
    [InlineData("HorizontalLayoutGroup childAlignment='LowerRight'", "240,150 100x50|340,150 60x50")]
    [InlineData("HorizontalLayoutGroup controlWidth='true'", "0,0 80x50|80,0 320x50")]
    [InlineData("HorizontalLayoutGroup controlWidth='true' padding='150,0,150,0'", "150,0 60x50|210,0 40x50")]
    [InlineData("VerticalLayoutGroup childAlignment='MiddleCenter' expandHeight='true'", "150,25 100x50|170,125 60x50")]
    [InlineData("VerticalLayoutGroup controlWidth='true' expandWidth='true'", "0,0 400x50|0,50 400x50")]
    [InlineData("GridLayoutGroup cellSize='190,40' spacing='20'", "0,0 190x40|210,0 190x40")]
    [InlineData("GridLayoutGroup cellSize='191,40' spacing='20'", "0,0 191x40|0,60 191x40")]
    [InlineData("GridLayoutGroup cellSize='50' columns='1' childAlignment='MiddleLeft'", "0,50 50x50|0,100 50x50")]
    public void Groups_place_their_active_children(string group, string expected)
    {
        using var rig = new UIRig($"""
            <Object name="Group" size="400,200" pivot="0,1"><{group} />
              <Object name="A" size="100,50"><LayoutElement minWidth="40" preferredWidth="80" /></Object>
              <Object size="30" active="false" />
              <Object size="30"><LayoutElement ignoreLayout="true" /></Object>
              <Object name="B" size="60,50" pivot="1,0"><LayoutElement preferredWidth="80" flexibleWidth="1" /></Object>
            </Object>
            """);

        // The inactive child and the one that ignores layout stand between A and B, so any room
        // given to them would shift B. B has a different pivot, which must not matter either.
        Assert.Equal(expected, $"{Describe(rig["A"])}|{Describe(rig["B"])}");

        static string Describe(Transform child)
        {
            var box = child.Rect.Transformed(child.LocalToParent);
            // The group's origin is its upper left corner and y grows upwards, so the negated top
            // edge is the distance from the top. Subtracting from 0 avoids the "-0" that negating
            // zero would print.
            return $"{box.X},{0 - box.YMax} {box.Width}x{box.Height}";
        }
    }

    [Fact]
    public void A_fitted_column_follows_its_children_within_the_frame()
    {
        using var rig = new UIRig("""
            <Object name="Column" size="200,0">
              <VerticalLayoutGroup controlWidth="true" expandWidth="true" /><ContentSizeFitter fitHeight="true" />
              <Object name="Box" size="100" />
              <Object name="Note"><Label text="one" /><ContentSizeFitter fitHeight="true" /></Object>
            </Object>
            """);
        var (column, note) = (rig["Column"], rig.Get<Label>("Note"));
        // Taken while the text is still one line, as the unit for the later heights.
        var oneLine = note.PreferredHeight;
        Assert.Equal(100 + oneLine, column.Size.Y);

        rig["Box"].SizeDelta = new Vector2(200, 300);
        // Applies the change at once, without running a frame.
        Layout.Flush();
        Assert.Equal(300 + oneLine, column.Size.Y);

        rig["Box"].SceneObject.Destroy();
        rig.Host.Step();
        Assert.Equal(oneLine, column.Size.Y);

        note.Text = "so many words that they have to wrap";
        rig.Host.Step();
        // Longer text must wrap at the column's width, and the new height has to pass from the
        // label through both fitters in a single frame.
        Assert.True(column.Size.Y > oneLine * 2);
    }
}
