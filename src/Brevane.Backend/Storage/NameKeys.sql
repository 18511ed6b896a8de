-- The key of each profile's name, which it has in common with the names that look like it. Earlier builds neither
-- read nor write these tables; the triggers, being plain SQL, run with their writes as with ours, and mark the
-- profiles whose keys must be worked out again.

DROP TRIGGER IF EXISTS name_keys_after_insert;
DROP TRIGGER IF EXISTS name_keys_after_update;
DROP TRIGGER IF EXISTS name_keys_after_delete;
DROP TABLE IF EXISTS name_keys;
DROP TABLE IF EXISTS name_keys_due;
DROP TABLE IF EXISTS name_keys_rule;

CREATE TABLE name_keys (
    profile TEXT PRIMARY KEY,
    key     TEXT NOT NULL
) WITHOUT ROWID;

CREATE INDEX name_keys_by_key ON name_keys (key, profile);

-- The rule that made the keys. Another makes them anew.
CREATE TABLE name_keys_rule (
    rule TEXT NOT NULL
);

-- Without a constraint, so that no write to the profiles can fail on its mark.
CREATE TABLE name_keys_due (
    profile TEXT NOT NULL
);

CREATE TRIGGER name_keys_after_insert AFTER INSERT ON profiles BEGIN
    INSERT INTO name_keys_due VALUES (new.id);
END;

CREATE TRIGGER name_keys_after_update AFTER UPDATE OF id, name ON profiles BEGIN
    INSERT INTO name_keys_due VALUES (old.id), (new.id);
END;

CREATE TRIGGER name_keys_after_delete AFTER DELETE ON profiles BEGIN
    INSERT INTO name_keys_due VALUES (old.id);
END;

INSERT INTO name_keys_due SELECT id FROM profiles;
