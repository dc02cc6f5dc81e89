/*
 * Ties the names of the reward popups to the methods that build them, handing over builders rather
 * than finished nodes; where a name has two builders, the first gives the classic look and the
 * second the themed one.
 */
using Quillmere.WordGame.Screens.DailyPuzzle;

namespace Quillmere.WordGame.Screens;

/// <summary>Registers what gives coins away: sign-in box, gift, wheels, reels and calendar.</summary>
public static class RewardScreens
{
    public static void Register()
    {
        PopupTemplates.Register(box7day.Name, box7day.Build);
        PopupTemplates.Register(giftPanl.Name, giftPanl.Build);
        PopupTemplates.Register(LuckyWheel.Name, () => new LuckyWheel().Build(), () => new Theme_LuckyWheel().Build());
        PopupTemplates.Register(LuckDay.Name, () => new LuckDay().Build(), () => new Theme_LuckDay().Build());
        PopupTemplates.Register(choujiang.Name, () => new choujiang().Build());
        PopupTemplates.Register(SlotDay.Name, () => new SlotDay().Build());
        CalendarScreen.Register();
    }
}
