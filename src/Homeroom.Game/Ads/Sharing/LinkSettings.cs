namespace Homeroom.Game.Ads;

/// <summary>The web pages that the game's buttons lead to. A button whose link is not set is not shown.</summary>
public sealed record LinkSettings
{
    /// <summary>The page of the maker's series of desk games.</summary>
    public string Series { get; init; } = "";

    /// <summary>The store page of another game by the maker.</summary>
    public string OtherGame { get; init; } = "";

    /// <summary>The store page of the game that the collaboration dialog announces.</summary>
    public string Collaboration { get; init; } = "";

    public string PrivacyPolicy { get; init; } = "";

    /// <summary>The maker's account on a messaging service.</summary>
    public string MessagingAccount { get; init; } = "";

    /// <summary>A messaging service's address for sending a text, which is appended to it.</summary>
    public string Share { get; init; } = "";

    /// <summary>A posting service's address for a new post, whose text is appended to it.</summary>
    public string Post { get; init; } = "";

    /// <summary>The store's address for a game, whose id is appended to it.</summary>
    public string StorePrefix { get; init; } = "";
}
