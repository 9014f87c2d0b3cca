namespace Corvane.Shell.Tests;

/// <summary>The shell only opens and closes tables, so its tests give it ones on which no game runs.</summary>
internal static class EmptyTables
{
    public static void Use(GameAsset table) => Templates.Register(table.abName, () => Ui.Layer("Table"));
}
