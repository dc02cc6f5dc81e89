namespace Quillmere.Services.Consent;

/// <summary>The consent service. Each call answers, on any thread, with an error message or with none.</summary>
public interface IConsent
{
    ConsentStatus Status { get; }

    /// <summary>Finds out the <see cref="Status"/>.</summary>
    void Update(ConsentRequest request, Action<string?> answered);

    /// <summary>Shows the form if consent is required, and answers when it has gone.</summary>
    void ShowFormIfRequired(Action<string?> answered);
}
