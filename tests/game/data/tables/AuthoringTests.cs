/*
 * Feeds small sources to the parsers of text and table files, and checks what they read and that a
 * mistake throws a ContentException with its line, counted from 1.
 */
using Vexlor.Content;

namespace Vexlor.Game.Tests;

public class AuthoringTests
{
    [Fact]
    public void Texts_merge_by_table_and_the_first_of_a_key_is_kept()
    {
        // In a raw string \n and \s are two characters each, which the parser turns into a line
        // break and a space. Only the first equals sign divides key from text.
        const string First = """
            # A comment.
            [interface]
            Sum = 1 + 1 = 2\nUnlock at\s
            [dialogue]
            Sum = A long
              line
              @and a second piece
            """;

        var book = new TextBook([
            .. TextFile.Parse("a.txt", First),
            .. TextFile.Parse("b.txt", "[interface]\r\nSum = again\r\n"),
        ]);

        Assert.Equal("1 + 1 = 2\nUnlock at ", Assert.Single(book.Rows(TextTable.Interface)).ja);
        // Indented lines join with a space, except before an @.
        Assert.Equal("A long line@and a second piece", book.Find(TextTable.Dialogue, "Sum"));
        var (kept, again) = Assert.Single(book.Duplicates);
        Assert.Equal(("a.txt", 3, "b.txt", 2), (kept.File, kept.Line, again.File, again.Line));
    }

    [Theory]
    [InlineData("Key = text", 1)]
    [InlineData("[interface]\n\njust words", 3)]
    [InlineData("[menus]", 1)]
    [InlineData("[interface]\nKey = text\n[dialogue]\n  stray", 4)]
    public void A_mistake_in_a_text_file_is_told_by_line(string source, int line) =>
        Assert.Equal(
            line,
            Assert.Throws<ContentException>(() => TextFile.Parse("a.txt", source)).Line
        );

    [Fact]
    public void A_misspelt_column_is_told_by_line()
    {
        // The empty row passes, so a column may be left out but not misspelt.
        var error = Assert.Throws<ContentException>(() =>
            TableFile.Parse<MonsterRarityDataConfig[]>(
                "ranks.json",
                "[\n{},\n{ \"bonusStats\": 1 }\n]"
            )
        );

        Assert.Equal(3, error.Line);
    }
}
