namespace Quillmere.Services.Payments;

/// <summary>The app store's in-app purchases.</summary>
public interface IPayments
{
    /// <summary>Asks the player to pay for a product.</summary>
    /// <param name="product">What is on sale.</param>
    /// <param name="completed">Gets the product's identifier once it is paid for; never after a failure.</param>
    void Purchase(Product product, Action<string> completed);
}
