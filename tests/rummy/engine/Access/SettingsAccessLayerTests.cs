/*
 * Checks the player's settings: the values a new player starts with, and that a change is
 * announced through a named notification or an event and can still be read after Restart.
 */
namespace Corvane.Rummy.Engine.Tests;

public sealed class SettingsAccessLayerTests : StoredStateTest
{
    [Fact]
    public void ANewPlayerHasTheDefaults()
    {
        Assert.True(SettingsAccessLayer.GetPlaySounds());
        Assert.True(SettingsAccessLayer.GetFTUEBetterHands());
        Assert.Equal((GameSpeed.Fast, ThemeType.Default), (SettingsAccessLayer.GetSpeed(), SettingsAccessLayer.GetTheme()));
        Assert.Equal((300, 100), (SettingsAccessLayer.GetFTUEUserScore(), SettingsAccessLayer.GetFTUEOpponentScore()));
    }

    [Fact]
    public void ChangesAreAnnouncedAndKept()
    {
        var observer = new Observer("Settings.SpeedUpdated", "Settings.ThemeUpdated");
        var announcedLevel = 0;
        // The handler reads the level back through the getter, so the new value must be in place
        // before the event is raised.
        SettingsAccessLayer.SettingsUpdated += () => announcedLevel = SettingsAccessLayer.GetOnlineBetLevel();

        SettingsAccessLayer.UpdateGameSpeed(GameSpeed.Normal);
        SettingsAccessLayer.UpdateTheme(ThemeType.Winter);
        SettingsAccessLayer.UpdateOnlineBetLevel(3);
        SettingsAccessLayer.UpdateFTUEBetterHands(false);
        Restart();

        // The list is exact: one notification for each of the two changes, in the order of the
        // updates.
        Assert.Equal(["Settings.SpeedUpdated", "Settings.ThemeUpdated"], observer.Names);
        Assert.Equal(3, announcedLevel);
        Assert.Equal((GameSpeed.Normal, ThemeType.Winter), (SettingsAccessLayer.GetSpeed(), SettingsAccessLayer.GetTheme()));
        Assert.False(SettingsAccessLayer.GetFTUEBetterHands());
    }
}
