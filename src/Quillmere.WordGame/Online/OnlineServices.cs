using Quillmere.Services.Sheets;

namespace Quillmere.WordGame.Online;

/// <summary>The ads, the consent run, the cloud save and the reminders, which outlive every scene.</summary>
public static class OnlineServices
{
    /// <summary>Registers the cloud-save popups, and lends the interface texts to the device's own screens.</summary>
    public static void Register()
    {
        SheetParts.Say = Texts.Get;
        PopupTemplates.Register(nameof(FbSavepanl), FbSavepanl.Build);
        PopupTemplates.Register(nameof(DateSavePanl), DateSavePanl.Build);
    }

    /// <summary>Puts the services on the stage, unless they are there already.</summary>
    public static void Start()
    {
        if (AD.ad.IsAlive())
        {
            return;
        }

        new Node("ads", new AD { ADcover = new Template(AdCover.Build) }, new ConsentManager()).Persist();
        new Node("online", new FacebookModel(), new tuisong()).Persist();
    }
}
