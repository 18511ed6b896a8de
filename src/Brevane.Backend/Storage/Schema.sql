-- Times are UTC ticks. Device ids, tickets and tokens are kept only as their SHA-256.

CREATE TABLE accounts (
    id           INTEGER PRIMARY KEY,
    player_id    TEXT NOT NULL,
    created_at   INTEGER NOT NULL,
    display_name TEXT,
    avatar       TEXT -- The profile whose picture the player shows.
);

CREATE TABLE devices (
    hash        BLOB PRIMARY KEY,
    account     INTEGER NOT NULL,
    description TEXT NOT NULL
) WITHOUT ROWID;

CREATE INDEX devices_by_account ON devices (account);

CREATE TABLE tickets (
    hash       BLOB PRIMARY KEY,
    account    INTEGER NOT NULL,
    expires_at INTEGER NOT NULL
) WITHOUT ROWID;

CREATE INDEX tickets_by_expiry ON tickets (expires_at);

CREATE TABLE profiles (
    id             TEXT PRIMARY KEY,
    name           TEXT NOT NULL,
    name_key       TEXT NOT NULL UNIQUE,
    password_hash  TEXT NOT NULL,
    shares_friends INTEGER NOT NULL DEFAULT 0,
    account        INTEGER UNIQUE
) WITHOUT ROWID;

CREATE TABLE tokens (
    hash       BLOB PRIMARY KEY,
    profile    TEXT NOT NULL,
    expires_at INTEGER NOT NULL
) WITHOUT ROWID;

-- An update replaces its row, so that arrival tells who reached a value first.
CREATE TABLE scores (
    arrival   INTEGER PRIMARY KEY,
    statistic TEXT NOT NULL,
    version   INTEGER NOT NULL,
    account   INTEGER NOT NULL,
    value     INTEGER NOT NULL,
    UNIQUE (statistic, version, account)
);

CREATE TABLE events (
    id          INTEGER PRIMARY KEY,
    happened_at INTEGER NOT NULL,
    account     INTEGER NOT NULL,
    kind        TEXT NOT NULL,
    name        TEXT NOT NULL,
    body        TEXT NOT NULL
);

CREATE TABLE items (
    id      INTEGER PRIMARY KEY,
    account INTEGER NOT NULL,
    name    TEXT NOT NULL,
    uses    INTEGER NOT NULL
);

PRAGMA user_version = 1;
