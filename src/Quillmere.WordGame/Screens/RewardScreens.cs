namespace Quillmere.WordGame.Screens;

/// <summary>Registers the popups that give coins away: the sign-in box, the gift, the wheels and the reels.</summary>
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
    }
}
