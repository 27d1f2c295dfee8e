/*
 * Base for player data lists, searched by long id after Initialize.
 */
using Core.DataStructure;

namespace Core.PlayerData;

public interface IPlayerModel
{
    long Id { get; }
}

public abstract class PlayerModelListBase<T>() : KeyedListBase<long, T>(model => model.Id)
    where T : IPlayerModel;
