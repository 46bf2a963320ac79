using System.Runtime.CompilerServices;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Leasehold.Game;

/// <summary>
/// Keeps the members of a saved record that this version does not have, as a later version wrote them, and writes them
/// back behind the record's own: a player who goes back a version and forward again loses nothing. A record that no
/// such member came with is written as before.
/// </summary>
sealed class RecordContracts : DefaultContractResolver
{
    readonly ConditionalWeakTable<object, Dictionary<string, JToken>> _unknown = [];

    protected override JsonObjectContract CreateObjectContract(Type objectType)
    {
        var contract = base.CreateObjectContract(objectType);
        contract.ExtensionDataValueType = typeof(JToken);
        contract.ExtensionDataSetter = (record, name, value) =>
            _unknown.GetOrCreateValue(record)[name] = value as JToken ?? JValue.CreateNull();
        contract.ExtensionDataGetter = record => _unknown.TryGetValue(record, out var members)
            ? members.Select(member => KeyValuePair.Create<object, object>(member.Key, member.Value))
            : null;
        return contract;
    }
}
