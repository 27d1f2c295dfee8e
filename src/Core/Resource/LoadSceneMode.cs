/*
 * Lists the modes that LoadSceneAsync accepts; Single is the default.
 */
namespace Core.ResourceSystem;

public enum LoadSceneMode
{
    Single,
    Additive,
}
