/*
 * Builds the instruments in the order of their blocks and finds them by name, with an error at the
 * recipe line for an unknown or repeated one. Each is handed this half-filled table, so it can
 * play only instruments above it, never itself.
 */
namespace Treadlands.Baker.Audio;

/// <summary>The instruments that all sounds and scores share, by name.</summary>
public sealed class Instruments
{
    private readonly Dictionary<string, Instrument> byName = [];

    public Instruments(IEnumerable<RecipeLine> blocks)
    {
        foreach (var block in blocks)
        {
            if (block.keyword != "instrument")
                throw block.error($"expected 'instrument', not '{block.keyword}'");
            if (!byName.TryAdd(block.word(1), new Instrument(block, this)))
                throw block.error($"there is already an instrument '{block.word(1)}'");
        }
    }

    public Instrument find(RecipeLine line, string name) =>
        byName.GetValueOrDefault(name) ?? throw line.error($"there is no instrument '{name}'");
}
