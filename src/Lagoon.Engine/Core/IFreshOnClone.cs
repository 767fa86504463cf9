namespace Lagoon.Engine.Core;

/// <summary>
/// Marks state a component owns outright (event listener lists): a copied component gets a new,
/// empty instance made with the type's parameterless constructor instead of sharing the original's.
/// </summary>
public interface IFreshOnClone
{
}
