/*
 * Keys the effect dictionary in LoadingManagerExtension, where each value needs an entry.
 */
namespace Middleware.SceneSystem;

public enum SceneLoadingType
{
    None,
}
