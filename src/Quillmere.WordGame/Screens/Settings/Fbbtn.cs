namespace Quillmere.WordGame.Screens.Settings;

/// <summary>A screen's own cloud-save button, which keeps itself hidden: the way there is through settings.</summary>
public sealed class Fbbtn() : Button(OpenCloudSave)
{
    protected override void Start()
    {
        ShareClass.FbbtnEvent += Hide;
        Hide();
    }

    protected override void OnDestroy() => ShareClass.FbbtnEvent -= Hide;

    private static void OpenCloudSave() => FbSavepanl.open(FbSavepanl.OfferView);

    private void Hide() => Node.Active = false;
}
