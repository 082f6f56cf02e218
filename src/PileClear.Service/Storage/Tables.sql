-- `id` is what clients see; `seq` is the order of arrival. Times are UTC seconds unless named otherwise.

CREATE TABLE users (
    seq         INTEGER PRIMARY KEY,
    id          TEXT NOT NULL UNIQUE,
    device_hash BLOB NOT NULL UNIQUE,
    nickname    TEXT NOT NULL,
    level       INTEGER NOT NULL CHECK (level >= 1),
    region      TEXT NOT NULL,
    gold_until  INTEGER NOT NULL DEFAULT 0
) STRICT;

CREATE TABLE teams (
    seq            INTEGER PRIMARY KEY,
    id             TEXT NOT NULL UNIQUE,
    name           TEXT NOT NULL,
    description    TEXT NOT NULL,
    icon           TEXT NOT NULL,
    type           TEXT NOT NULL CHECK (type IN ('open', 'closed')),
    required_level INTEGER NOT NULL,
    region         TEXT NOT NULL,
    member_count   INTEGER NOT NULL DEFAULT 0 CHECK (member_count <= 50),
    level          INTEGER NOT NULL DEFAULT 0, -- the sum of its members' levels
    helps          INTEGER NOT NULL DEFAULT 0,
    helps_week     INTEGER NOT NULL DEFAULT 0
) STRICT;
CREATE INDEX teams_with_room ON teams (required_level, level) WHERE type = 'open' AND member_count < 50;

CREATE VIRTUAL TABLE team_names USING fts5 (name, content = teams, content_rowid = seq, tokenize = trigram);
CREATE TRIGGER team_founded AFTER INSERT ON teams BEGIN
    INSERT INTO team_names (rowid, name) VALUES (new.seq, new.name);
END;
CREATE TRIGGER team_renamed AFTER UPDATE OF name ON teams BEGIN
    INSERT INTO team_names (team_names, rowid, name) VALUES ('delete', old.seq, old.name);
    INSERT INTO team_names (rowid, name) VALUES (new.seq, new.name);
END;
CREATE TRIGGER team_dissolved AFTER DELETE ON teams BEGIN
    INSERT INTO team_names (team_names, rowid, name) VALUES ('delete', old.seq, old.name);
END;

CREATE TABLE members (
    seq        INTEGER PRIMARY KEY,
    id         TEXT NOT NULL UNIQUE,
    team_id    TEXT NOT NULL REFERENCES teams (id),
    user_id    TEXT NOT NULL UNIQUE REFERENCES users (id),
    role       TEXT NOT NULL CHECK (role IN ('leader', 'admin', 'member')),
    helps      INTEGER NOT NULL DEFAULT 0,
    helps_week INTEGER NOT NULL DEFAULT 0
) STRICT;
CREATE INDEX members_of_team ON members (team_id, user_id);
CREATE UNIQUE INDEX officers ON members (team_id, role) WHERE role <> 'member';

CREATE TRIGGER member_joined AFTER INSERT ON members BEGIN
    UPDATE teams SET member_count = member_count + 1, level = level + (SELECT level FROM users WHERE id = new.user_id)
    WHERE id = new.team_id;
END;
CREATE TRIGGER member_left AFTER DELETE ON members BEGIN
    UPDATE teams SET member_count = member_count - 1, level = level - (SELECT level FROM users WHERE id = old.user_id)
    WHERE id = old.team_id;
END;
CREATE TRIGGER member_advanced AFTER UPDATE OF level ON users WHEN new.level <> old.level BEGIN
    UPDATE teams SET level = level + new.level - old.level
    WHERE id = (SELECT team_id FROM members WHERE user_id = new.id);
END;

CREATE TABLE messages (
    seq       INTEGER PRIMARY KEY,
    id        TEXT NOT NULL UNIQUE,
    team_id   TEXT NOT NULL REFERENCES teams (id) ON DELETE CASCADE,
    member_id TEXT NOT NULL, -- a message outlives its author's membership
    user_id   TEXT NOT NULL,
    content   TEXT NOT NULL,
    sent_ms   INTEGER NOT NULL
) STRICT;
CREATE INDEX messages_of_team ON messages (team_id, seq);

CREATE TABLE life_requests (
    seq       INTEGER PRIMARY KEY,
    id        TEXT NOT NULL UNIQUE,
    team_id   TEXT NOT NULL,
    member_id TEXT NOT NULL UNIQUE REFERENCES members (id) ON DELETE CASCADE,
    helps     INTEGER NOT NULL DEFAULT 0 CHECK (helps <= 5),
    created   INTEGER NOT NULL,
    updated   INTEGER NOT NULL
) STRICT;
CREATE INDEX life_requests_of_team ON life_requests (team_id, seq);

-- Helps and bonus claims are kept by user, so that leaving and rejoining earns nothing twice.
CREATE TABLE life_helps (
    request_id TEXT NOT NULL REFERENCES life_requests (id) ON DELETE CASCADE,
    user_id    TEXT NOT NULL,
    member_id  TEXT NOT NULL,
    PRIMARY KEY (request_id, user_id)
) STRICT, WITHOUT ROWID;

CREATE TABLE received_lives (
    seq     INTEGER PRIMARY KEY,
    id      TEXT NOT NULL UNIQUE,
    user_id TEXT NOT NULL REFERENCES users (id),
    sender  TEXT NOT NULL,
    created INTEGER NOT NULL
) STRICT;
CREATE INDEX received_lives_of_user ON received_lives (user_id, seq);

-- A quest outlives its team, so that its id is never handed out again.
CREATE TABLE quests (
    id      INTEGER PRIMARY KEY CHECK (id BETWEEN 1 AND 2147483647),
    team_id TEXT NOT NULL,
    ends    INTEGER NOT NULL,
    goal    INTEGER NOT NULL,
    stars   INTEGER NOT NULL DEFAULT 0
) STRICT;
CREATE INDEX quests_of_team ON quests (team_id, ends);

CREATE TABLE quest_entries (
    quest_id  INTEGER NOT NULL REFERENCES quests (id),
    member_id TEXT NOT NULL REFERENCES members (id) ON DELETE CASCADE,
    stars     INTEGER NOT NULL DEFAULT 0,
    PRIMARY KEY (quest_id, member_id)
) STRICT, WITHOUT ROWID;
CREATE INDEX quest_entries_of_member ON quest_entries (member_id, quest_id);

CREATE TABLE bonuses (
    id      TEXT PRIMARY KEY,
    team_id TEXT NOT NULL REFERENCES teams (id) ON DELETE CASCADE,
    giver   TEXT NOT NULL,
    created INTEGER NOT NULL,
    expires INTEGER NOT NULL
) STRICT;
CREATE INDEX bonuses_of_team ON bonuses (team_id, expires);

CREATE TABLE bonus_claims (
    bonus_id TEXT NOT NULL REFERENCES bonuses (id) ON DELETE CASCADE,
    user_id  TEXT NOT NULL,
    PRIMARY KEY (bonus_id, user_id)
) STRICT, WITHOUT ROWID;

CREATE TABLE mails (
    id          TEXT PRIMARY KEY,
    recipient   TEXT NOT NULL, -- a user id, or '' for everyone
    sender      TEXT NOT NULL,
    title       TEXT NOT NULL,
    content     TEXT NOT NULL,
    min_version TEXT NOT NULL,
    gifts       TEXT NOT NULL, -- a JSON array
    starts      INTEGER NOT NULL,
    ends        INTEGER NOT NULL
) STRICT;
CREATE INDEX mails_of_recipient ON mails (recipient, ends);
