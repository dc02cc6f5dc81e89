namespace Quillmere.Arcade.Hearts;

/// <summary>Health that is counted in heart containers.</summary>
public sealed class Health : Component
{
    public int startHealth;
    public int healthPerHeart;
    public int maxHealth;
    public int currentHealth;

    /// <summary>Raised when the numbers may have changed.</summary>
    public event Action? Updated;

    /// <summary>Adds containers, and fills them all.</summary>
    public void AddHearts(int n)
    {
        maxHealth += n * healthPerHeart;
        currentHealth = maxHealth;
        UpdateHearts();
    }

    public void modifyHealth(int amount)
    {
        currentHealth = Math.Clamp(currentHealth + amount, 0, maxHealth);
        UpdateHearts();
    }

    public void UpdateHearts() => Updated?.Invoke();

    protected override void Start() => AddHearts(startHealth / healthPerHeart);
}
