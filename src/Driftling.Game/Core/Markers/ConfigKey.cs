/*
 * Lists setting keys, each tied by attribute to its text and default.
 */
namespace Driftling.Game.Core;

public enum ConfigKey
{
    [EnumKeyValue(Key = "dna_reward_ammount", Value = 2)]
    dna_reward_ammount = 0,
}
