/*
 * Changes an account through the test player's shortcuts, restarts the game and signs in again, so
 * that what is asserted has come back with the new sign-in and is not left over in memory.
 */
namespace Holtane.Game.Tests.Account;

public sealed class ShortCutTests
{
    [Fact]
    public void WhatAnAccountIsGivenOutlivesARestart()
    {
        using var player = Player.SignedIn(passedLevels: 3);
        player.Give(EItemName.Coin, 70).Give(EItemName.Coin, 5).SetEnergy(3).GiveEnergy(4).PassLevels(9);
        player.GiveEquipment(10101, quality: 201, count: 2);
        player.GiveRunes(102, quality: 103, count: 3);
        player.PassTime(minutes: 20);

        using var again = player.Restart().SignIn();

        // Coins add up to 70 + 5, energy is 3 + 4 plus two regained in the 20 minutes, and nine
        // passed levels make the tenth the one to fight.
        Assert.Equal((75, 9, 10), (again.Count(EItemName.Coin), again.Mirror.GetStrength(), again.Mirror.GetFightLevelID()));
        Assert.Equal([201, 201], again.Equipment.Select(piece => piece.equipmentQuality));
        Assert.Equal([102, 102, 102], again.Runes.Select(rune => rune.runeID));
        Assert.True(again.Mirror.IsGuideStarDrag());
    }
}
