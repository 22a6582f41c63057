/*
 * Reads a recipe line by line and gathers the result in the score field, which commands replace
 * with changed copies. Lines before a clip shape what the following clips share; BeginClip saves
 * that state in common, and FinishClip stores the clip and goes back to it. Instruments and
 * phrases are not rolled back, so they stay known to later clips. Faults in lines are collected
 * and thrown together once everything has been read. An instance carries this state along, so it
 * serves for one call of Parse.
 */
namespace Morvane.Packer;

/// <summary>Reads a sound recipe, with the shared files it includes, into the scores of its clips.</summary>
internal sealed class RecipeParser(string recipePath, string partsFolder)
{
    private const string SharedInstruments = "instruments";
    private const double LongestClip = 600;

    /// <summary>
    /// Each generator starts out as an instrument under its own name, with default settings. An
    /// instrument line may replace it for the lines that follow.
    /// </summary>
    private readonly Dictionary<string, Instrument> instruments =
        Generator.All.ToDictionary(pair => pair.Key, pair => new Instrument(pair.Value));

    private readonly Dictionary<string, string[]> phrases = [];
    /// <summary>
    /// The files being read at the moment, not all that were ever read, so one file may be included
    /// twice in a row but not inside itself.
    /// </summary>
    private readonly HashSet<string> included = [];
    private readonly List<Score> clips = [];
    private readonly List<string> faults = [];
    private Score score = new(Path.GetFileNameWithoutExtension(recipePath));

    /// <summary>The line that began the clip being read; null while the lines apply to every clip.</summary>
    private RecipeLine? clipLine;
    /// <summary>
    /// The score as it stood when the latest clip began, without its name and notes; null until a
    /// first clip begins.
    /// </summary>
    private Score? common;

    /// <summary>
    /// The shared instruments are read first, so that the recipe can use and redefine them.
    /// </summary>
    public IReadOnlyList<Score> Parse()
    {
        if (File.Exists(PartPath(SharedInstruments)))
        {
            ReadFile(PartPath(SharedInstruments));
        }

        ReadFile(recipePath);
        if (faults.Count > 0)
        {
            // Every line is read, so that one run names all that is wrong.
            throw PackException.Of(faults);
        }

        // A recipe without clip lines becomes one clip named after its file. One that ends with a
        // voice has nothing left to finish.
        if (clipLine is not null || clips.Count == 0)
        {
            FinishClip();
        }

        return clips;
    }

    private string PartPath(string name) => Path.Combine(partsFolder, "sounds", name + ".txt");

    private void ReadFile(string path)
    {
        foreach (var line in RecipeLine.Parse(path, File.ReadAllText(path)))
        {
            // A faulty line is noted and skipped, and reading goes on. An included file collects
            // its own faults in a nested call, so they do not end the file that includes it.
            try
            {
                Read(line);
            }
            catch (PackException fault)
            {
                faults.AddRange(fault.Faults);
            }
        }
    }

    private void Read(RecipeLine line)
    {
        switch (line.Command)
        {
            case "include":
                Include(line);
                break;
            case "instrument":
                // The new instrument is a copy, so redefining its base later does not change it.
                instruments[line.Word(1, "the instrument's name")] = InstrumentAt(line, 2);
                break;
            case "phrase":
                phrases[line.Word(1, "the phrase's name")] = Steps(line);
                break;
            case "clip":
                BeginClip(line);
                break;
            case "voice":
                ReadVoice(line);
                break;
            default:
                // The score is assigned only after Apply returns, so a line that throws leaves it
                // unchanged.
                score = Apply(line);
                break;
        }
    }

    /// <summary>
    /// Beats turn into seconds at the tempo in force on this line: at 120 a beat is 0.5 seconds, so
    /// a loop of 8 lasts 4. A later tempo line does not rescale earlier notes or loops, so the
    /// order of lines matters.
    /// </summary>
    private Score Apply(RecipeLine line) => line.Command switch
    {
        "tempo" => score with { Beat = 60 / line.Number(1, "the tempo", 10, 600) },
        "scale" => score with { Scale = Scale.Parse(line) },
        "level" => score with { Level = line.Number(1, "the level", -60, 0) },
        "loop" => score with { Loop = line.Number(1, "the loop's beats", 0.1, LongestClip / score.Beat) * score.Beat },
        "intro" when score.Loop == 0 => throw line.Error("an intro needs a loop before it"),
        "intro" => score with { Intro = line.Number(1, "the intro's beats", 0.1, score.Loop / score.Beat) * score.Beat },
        "reverb" => score with
        {
            ReverbMix = line.Number(1, "the reverb's share", 0, 2),
            ReverbTime = line.Number(2, "the reverb's seconds", 0.1, 12),
        },
        _ => score with { Notes = score.Notes.AddRange(Notes(line)) },
    };

    private List<Note> Notes(RecipeLine line)
    {
        var instrument = InstrumentAt(line, 0);
        // The list runs the lazy pattern to its end here, so a bad step throws before any note is
        // added.
        var notes = Pattern.Read(line, Steps(line), instrument, score.Scale, score.Beat).ToList();
        return notes.TrueForAll(note => note.Start + note.Seconds <= LongestClip)
            ? notes
            : throw line.Error($"the line plays for longer than {LongestClip} seconds");
    }

    private void Include(RecipeLine line)
    {
        string path = PartPath(line.Word(1, "the file's name"));
        // Add returns false when the path is already being read, which stops circular includes
        // before they recurse without end.
        if (!File.Exists(path) || !included.Add(path))
        {
            throw line.Error($"parts/sounds/{line.Words[1]}.txt does not exist or includes itself");
        }

        ReadFile(path);
        included.Remove(path);
    }

    /// <summary>
    /// The name at this index must be the last plain word, since a further one is usually a step
    /// written without its colon.
    /// </summary>
    private Instrument InstrumentAt(RecipeLine line, int word)
    {
        string name = line.Word(word, "the instrument");
        if (!instruments.TryGetValue(name, out var instrument))
        {
            throw line.Error($"there is no command or instrument \"{name}\"");
        }

        return line.Words.Length == word + 1
            ? instrument.With(line)
            : throw line.Error($"\"{line.Words[word + 1]}\" is no key=value setting; is the colon missing?");
    }

    private string[] Steps(RecipeLine line)
    {
        string[] steps = [.. RecipeLine.Tokens(line.Text).SelectMany(token => token switch
        {
            "|" => [],
            ['@', .. var name] => phrases.GetValueOrDefault(name) ?? throw line.Error($"there is no phrase \"{name}\""),
            _ => [token],
        })];
        return steps.Length > 0 ? steps : throw line.Error("no notes follow a colon");
    }

    /// <summary>
    /// A voice line is a whole clip: it begins one, adds a single note and finishes it, so the
    /// lines after it shape the shared score again.
    /// </summary>
    private void ReadVoice(RecipeLine line)
    {
        BeginClip(line);
        var speaker = InstrumentAt(line, 2);
        if (speaker.Generator is not MurmurGenerator)
        {
            throw line.Error($"\"{line.Words[2]}\" is no speaker");
        }

        // A "seconds" setting above 0 wins; otherwise the text decides the length.
        double seconds = speaker["seconds"] > 0 ? speaker["seconds"] : MurmurGenerator.NaturalLength(line.Text, speaker);
        var note = new Note(speaker, 0, seconds, speaker.Pitch ?? score.Scale.Root, line.Seed) { Text = line.Text };
        score = score with { Notes = score.Notes.Add(note) };
        FinishClip();
    }

    /// <summary>
    /// The open clip is finished first, which puts the shared score back and adds the clip to the
    /// list that the name check searches.
    /// </summary>
    private void BeginClip(RecipeLine line)
    {
        if (clipLine is not null)
        {
            FinishClip();
        }

        string name = line.Word(1, "the clip's name");
        if (!name.All(letter => char.IsLetterOrDigit(letter) || letter is '_' or '-') || clips.Exists(clip => clip.Name == name))
        {
            throw line.Error($"the clip's name \"{name}\" is taken or holds more than letters, digits, _ and -");
        }

        (common, clipLine) = (score, line);
        // The new clip keeps the shared settings and any notes written before the first clip.
        score = score with { Name = name };
    }

    private void FinishClip()
    {
        if (score.Notes.IsEmpty)
        {
            // Without a clip line to blame, the fault points to the first line of the recipe.
            throw clipLine?.Error("the clip has no notes") ?? new PackException(recipePath, 1, "the recipe has no notes");
        }

        clips.Add(score);
        (score, clipLine) = (common ?? score, null);
    }
}
