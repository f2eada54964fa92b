/*
 * Imports the CSV sheets listed in LocalizationSettings.yaml into one JSON table, and checks that
 * LocalizationManager can read the result. Without the settings file the import must stop before
 * it writes.
 */
using Assets.Lexora.Scripts;

namespace Yumvale.Tests.DevTools.Authoring;

public sealed class TextImportTests
{
    private const string Table = "resources/localization.json";

    [Fact]
    public void TheSheetsBecomeTheTextTableThatTheGameReads()
    {
        // The quoted cell contains a comma, which must stay part of the text and not start a new
        // column.
        using var content = new TestContent(
            ("resources/LocalizationSettings.yaml", "asset: LocalizationSettings\nSheets: [{ Name: Menus, Id: 0, TextAsset: sheets/menus }]\n"),
            ("resources/sheets/menus.csv", "Keys,English,Vietnamese\nhint_egg,\"Crack, then stir\",Đập trứng\n"));
        using var run = new TestRun(content.Use);

        AuthoredContent.ImportTexts();

        // Each language column becomes an object of its own, keyed by the Keys column.
        Assert.Equal("""{"English":{"hint_egg":"Crack, then stir"},"Vietnamese":{"hint_egg":"Đập trứng"}}""", ContentFiles.ReadText(Table));
        // The table is read again after the import, so the lookup below answers from the file just
        // written.
        LocalizationManager.Read();
        LocalizationManager.Language = "Vietnamese";
        Assert.Equal("Đập trứng", LocalizationManager.Localize("hint_egg"));
    }

    [Fact]
    public void WithoutItsSettingsTheImportIsToldInASentenceAndWritesNothing()
    {
        using var content = new TestContent(("resources/sheets/menus.csv", "Keys,English\nhint_egg,Egg\n"));
        using var run = new TestRun(content.Use);

        Assert.Equal(
            "resources/LocalizationSettings.yaml, which lists the sheets to import, is missing or cannot be read.",
            Assert.Throws<AuthoringException>(AuthoredContent.ImportTexts).Message);
        // The sheet itself exists here, so only the missing settings keep the table from being
        // made.
        Assert.False(ContentFiles.Exists(Table));
    }
}
