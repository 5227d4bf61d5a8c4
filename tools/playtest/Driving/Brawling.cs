namespace Dunegale.Playtest;

/// <summary>Fights on the battlefield as a player does, with the move stick and the attack key.</summary>
public static class Brawling
{
    private const float Reach = 1.8f;
    private const float AimAngle = 25;

    /// <summary>Clicks one of the three weapon cards, and gives the name that it showed.</summary>
    public static string PickCard(this Playthrough game, int index = 0)
    {
        var card = game.WaitFor<SelectWeaponPopup>()._weaponItems[index];
        game.Wait(1.2f);
        var name = card._titleTxt.Text;
        game.Click(card._selectButton);
        game.WaitUntilGone<SelectWeaponPopup>();
        return name;
    }

    /// <summary>Goes for the nearest bot and swings at it, until a condition holds or the time is up.</summary>
    public static void FightUntil(this Playthrough game, Func<bool> isOver, float timeout)
    {
        var deadline = Clock.UnscaledTime + timeout;
        var player = game.Player;
        while (!isOver() && Clock.UnscaledTime < deadline)
        {
            var target = game
                .Round.BotController.Bots.Where(bot => !bot.Died.IsDead)
                .MinBy(bot => Vec3.Distance(bot.Transform.Position, game.Pilot.Position));
            if (target is null)
                break;
            var way = (target.Transform.Position - game.Pilot.Position).Flat;
            game.Devices[Key.F] =
                !game.Devices[Key.F] && way.Length < Reach && Vec3.Angle(player.Transform.Forward, way) < AimAngle;
            game.Pilot.Head(target.Transform.Position);
        }
        game.Devices[Key.F] = false;
        game.Pilot.Release();
    }
}
