/*
 * Checks on text alone how ProfileText turns a profile into JSON and back. Most tests edit the
 * fixed save in Version11 by replacing pieces of it, and string.Replace leaves the text unchanged
 * without a word if a piece no longer matches exactly. The hash in the text covers progress, so
 * Read refuses an edit there unless Restamp fits a new hash to it. Values that pass the hash are
 * still brought into range while reading.
 */
using System.Text.Json.Nodes;

namespace Driftling.Game.Tests.Session;

public sealed class ProfileTextTests
{
    /// <summary>Written by the first release. If this stops loading, so has every player's save.</summary>
    private const string Version11 = """
        {"Creatures":[{"Name":"Glimmer","PhenotypeF1":2,"PhenotypeF2":0.25,"PhenotypeF3":0.6,"XPLost":1.5,
        "BodyParts":[{"bodyPartID":3,"boneName":"Bone.1","scale":0.25,"distance":1}],"Level":7,"Generation":3,"DNA":42,
        "XP":120.5,"HP":3.25,"Kills":88,"HonorableKills":31,"Mutations":[3,10],"Stats":[{"Id":1,"Value":4}],
        "DNAStorePurchases":["open_sea","lagoon"]},{}],"hash":"-1884637239","version":11}
        """;

    [Fact]
    public void EveryFieldSurvivesTheRoundTrip()
    {
        var profile = Profiles.Played();
        var text = ProfileText.Write(profile);

        var read = ProfileText.Read(text);

        // Writing again compares every written field at once, but would miss one that Write leaves
        // out both times. The checks below therefore compare the objects too.
        Assert.Equal(text, ProfileText.Write(read));
        Assert.Equivalent(profile.ActiveCreature.CreatureEditor, read.ActiveCreature.CreatureEditor);
        Assert.Equivalent(profile.Settings, read.Settings);
        Assert.Equal(profile.ActiveCreature.Name, read.ActiveCreature.Name);
        Assert.Equal(profile.ActiveCreature.BodyParts[0].Id, read.ActiveCreature.BodyParts[0].Id);
        Assert.Equal(profile.ActiveCreature.BodyParts[0].offset, read.ActiveCreature.BodyParts[0].offset);
    }

    [Fact]
    public void TheFileSpellsItsKeysInTheirOrder()
    {
        var file = JsonNode.Parse(ProfileText.Write(Profiles.Played()))!;
        var creature = file["Creatures"]![1]!;

        Assert.Equal(
            "Settings Creatures CreatureId Privacy PrivacyRev TotalTimePlayed BestScore LastBestScore BestScoreDirty "
            + "ReviewRequested BestResolution Preroll hash version",
            Keys(file));
        Assert.Equal(
            "CreatureEditor Name EVO PhenotypeF1 PhenotypeF2 PhenotypeF3 BaseFeatures Features BodyParts "
            + "LastRewardedAd Level Generation TimePlayed DNA XPLost XP HP Kills HonorableKills Skin Color "
            + "Victories Defeats Mutations Stats DNAStorePurchases ActiveEnvironment ID",
            Keys(creature));
        Assert.Equal(
            "Id bodyPartID boneName position offset scale style rotation distance", Keys(creature["BodyParts"]![0]!));
        // The first creature was left as created, and its Features are still written as an empty
        // list and not as null.
        Assert.Equal("[]", file["Creatures"]![0]!["Features"]!.ToJsonString());

        static string Keys(JsonNode record) => string.Join(' ', record.AsObject().Select(entry => entry.Key));
    }

    [Theory]
    [InlineData(8, "-1208117071")]
    [InlineData(9, "-2100869392")]
    [InlineData(10, "1294138336")]
    [InlineData(11, "-1884637239")]
    public void SavesOfEveryVersionLoadAndAreWrittenAsTheNewest(int version, string hash)
    {
        var file = JsonNode.Parse(Version11)!;
        (file["version"], file["hash"]) = (version, hash);
        var creature = file["Creatures"]![0]!.AsObject();
        // Older saves lack the later fields: version 10 loses the purchases, 8 and 9 the
        // generation as well. The && keeps Remove from running for newer ones.
        _ = version < 11 && creature.Remove("DNAStorePurchases");
        _ = version < 10 && creature.Remove("Generation");

        var profile = ProfileText.Read(file.ToJsonString());

        Assert.Equal((42, version < 10 ? 1 : 3), (profile.ActiveCreature.DNA, profile.ActiveCreature.Generation));
        Assert.Equal(11, ProfileText.Read(ProfileText.Write(profile)).Version);
    }

    /// <summary>
    /// Each row changes one thing and leaves the hash alone. Swapping [3,10] shows that order
    /// counts, and dropping the empty second creature that their number does. Version 10 is refused
    /// too, since the hash was made for version 11.
    /// </summary>
    [Theory]
    [InlineData("\"DNA\":42", "\"DNA\":43")]
    [InlineData("[3,10]", "[10,3]")]
    [InlineData("\"Value\":4", "\"Value\":5")]
    [InlineData("\"bodyPartID\":3", "\"bodyPartID\":4")]
    [InlineData("lagoon", "abyss")]
    [InlineData("\"XP\":120.5", "\"XP\":120.6")]
    [InlineData("\"version\":11", "\"version\":10")]
    [InlineData("\"version\":11", "\"version\":12")]
    [InlineData(",{}]", "]")]
    public void AlteredProgressIsRefused(string from, string to) =>
        Assert.ThrowsAny<Exception>(() => ProfileText.Read(Version11.Replace(from, to)));

    [Fact]
    public void WhatTheDigestDoesNotCoverIsBroughtIntoRange()
    {
        // The hash stays as it was, so that Read gets through at all shows these fields lie
        // outside it. The edits add new keys, a null body part and a second creature with the same
        // ID as the first.
        var text = Version11
            .Replace("{\"Creatures\"", """
                {"CreatureId":14,"ReviewRequested":9223372036854775807,"TotalTimePlayed":"NaN",
                "Settings":{"Video":{"Quality":9,"Resolution":0},"Audio":{"Music":7},"Input":null},"Creatures"
                """)
            .Replace("\"Name\":\"Glimmer\"", """
                "Name":null,"ID":"twin","Features":[-5,1e30],
                "CreatureEditor":{"BoneCount":999,"Ability":-1,"GenotypeMatrix":{"x":-3,"y":3}}
                """)
            .Replace("\"scale\":0.25,\"distance\":1}", "\"scale\":1e9,\"style\":99,\"offset\":null},null")
            .Replace(",{}]", ",{\"ID\":\"twin\",\"Mutations\":null}]");

        var profile = ProfileText.Read(text);

        var (creature, settings) = (profile.ActiveCreature, profile.Settings);
        // A creature index of 14 falls back to 0 and not to the last slot, NaN becomes 0, and the
        // largest long is cut to the last tick a DateTime can hold.
        Assert.Equal(
            (0, DateTime.MaxValue.Ticks, 0f), (profile.CreatureId, profile.ReviewRequested, profile.TotalTimePlayed));
        // Input was null, so its 5 comes from fresh settings; the other three are moved to the
        // nearest limit, such as Quality 9 to 2.
        Assert.Equal((2, 1, 1f, 5f),
            (settings.Video.Quality, settings.Video.Resolution, settings.Audio.Music, settings.Input.TotalCreatures));
        Assert.Equal(("", 20, 0), (creature.Name, creature.CreatureEditor.BoneCount, creature.CreatureEditor.Ability));
        Assert.Equal(new Vector2(0, 1), creature.CreatureEditor.GenotypeMatrix);
        Assert.Equal([0f, 100f], creature.Features!);
        // The null entry is dropped, leaving one part with its scale cut from 1e9 to 2 and its
        // style from 99 to 7.
        Assert.Equal((2f, 7), (Assert.Single(creature.BodyParts).scale, creature.BodyParts[0].style));
        Assert.NotEqual(creature.ID, profile.Creatures[1].ID);
    }

    /// <summary>The digest is weak enough for anyone to recompute, so progress is held to what play can give.</summary>
    [Fact]
    public void ProgressWithAFittingDigestIsStillBroughtIntoRange()
    {
        // Just over a million characters, for text that must be dropped or replaced and not cut.
        // In the rows below, values can depend on each other: 99 honorable kills are held to the
        // 88 kills, and kills of -1 pull both down to 0. Lists lose repeated and invalid entries,
        // so [3,77,3,-1,100] leaves only 3. XP of 1e38 becomes 0, not a maximum.
        var huge = new string('x', 1 << 20);
        (string From, string To, Func<CreatureProfile, object> Read, object Expected)[] cases =
        [
            ("\"PhenotypeF1\":2", "\"PhenotypeF1\":-7", creature => creature.PhenotypeF1, 0),
            ("\"PhenotypeF2\":0.25", "\"PhenotypeF2\":\"NaN\"", creature => creature.PhenotypeF2, 0f),
            ("\"PhenotypeF3\":0.6", "\"PhenotypeF3\":7", creature => creature.PhenotypeF3, 1f),
            ("\"XPLost\":1.5", "\"XPLost\":-3", creature => creature.XPLost, 0f),
            ("\"Level\":7", "\"Level\":-5", creature => creature.Level, 1),
            ("\"Level\":7", "\"Level\":2147483647", creature => creature.Level, 1000),
            ("\"DNA\":42", "\"DNA\":-1", creature => creature.DNA, 0),
            ("\"XP\":120.5", "\"XP\":\"NaN\"", creature => creature.XP, 0f),
            ("\"XP\":120.5", "\"XP\":1e38", creature => creature.XP, 0f),
            ("\"HP\":3.25", "\"HP\":-30", creature => creature.HP, 0f),
            ("\"Kills\":88", "\"Kills\":-1", creature => (creature.Kills, creature.HonorableKills), (0, 0)),
            ("\"HonorableKills\":31", "\"HonorableKills\":99", creature => creature.HonorableKills, 88),
            ("[3,10]", "[3,77,3,-1,100]", creature => string.Join(',', creature.Mutations), "3"),
            ("{\"Id\":1,\"Value\":4}", "{\"Id\":1,\"Value\":-30},{\"Id\":1,\"Value\":5},{\"Id\":99,\"Value\":1}",
                creature => string.Join(',', creature.Stats), "StatValueShort { Id = 1, Value = 0 }"),
            ("[\"open_sea\",\"lagoon\"]", $"[\"open_sea\",\"open_sea\",\"{huge}\"]",
                creature => string.Join(',', creature.DNAStorePurchases), "open_sea"),
            ("\"boneName\":\"Bone.1\"", $"\"boneName\":\"{huge}\"", creature => creature.BodyParts.Count, 0),
            ("\"Name\":\"Glimmer\"", "\"EVO\":-5,\"Skin\":-1,\"Color\":-2",
                creature => (creature.EVO, creature.Skin, creature.Color), (0, 0, 0)),
            ("\"Name\":\"Glimmer\"", "\"ActiveEnvironment\":\"abyss\"", creature => creature.ActiveEnvironment, ""),
            ("\"Name\":\"Glimmer\"", $"\"ID\":\"{huge}\"", creature => creature.ID.Length, 36),
        ];

        // The edit gives the real list the key x and puts an empty Creatures before it. With
        // CreatureId 3, four creatures must be made so that the index has one to point at.
        var emptied = ProfileText.Read(ProfileText.Restamp(Version11.Replace("\"Creatures\":[{", "\"CreatureId\":3,\"Creatures\":[],\"x\":[{")));
        Assert.Equal(4, emptied.Creatures.Count);
        Assert.All(cases, edit =>
        {
            // Without a fresh stamp Read could refuse the edited text before any range was
            // applied.
            var text = ProfileText.Restamp(Version11.Replace(edit.From, edit.To));
            Assert.Equal(edit.Expected, edit.Read(ProfileText.Read(text).Creatures[0]));
        });
    }

    [Fact]
    public void ANumberThatWentWrongInPlayDoesNotCostTheSave()
    {
        var profile = Profiles.Played();
        (profile.ActiveCreature.HP, profile.ActiveCreature.XPLost) = (float.NaN, -0f);
        profile.ActiveCreature.BodyParts[0].position = new Vector3(float.NaN);

        // JSON has no number for NaN, and -0 equals 0 but is written differently. For HP and
        // XPLost the test is that Read does not throw; the position must come back as zero.
        var read = ProfileText.Read(ProfileText.Write(profile));

        Assert.Equal(Vector3.Zero, read.ActiveCreature.BodyParts[0].position);
    }
}
