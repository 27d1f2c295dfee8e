/*
 * Base for master data lists, searched by int id after Initialize.
 */
using Core.DataStructure;

namespace Core.MasterData;

public interface IMasterModel
{
    int Id { get; }
}

public abstract class MasterModelListBase<T>() : KeyedListBase<int, T>(model => model.Id)
    where T : IMasterModel;
