namespace Core.Utils.Random;

/// <summary>An entry of a list that is drawn from by weight.</summary>
public interface ICacheWeighted
{
    /// <summary>The sum of the weights up to and including this entry's.</summary>
    int MaxWeight { get; }
}
